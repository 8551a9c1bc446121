using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Tests.Economy;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Game.Tests.Map;

/// <summary>
/// The real scene with its map, and taps given as screen points through the scripted input.
/// </summary>
public abstract class MapViewSceneTest : EconomySceneTest
{
    protected const int FirstRiverMaxWidth = 3;

    private MapParts? map;

    protected MapParts Map => map ?? throw new InvalidOperationException("the map has not been built");
    protected CameraController Cameras => Host.Scene.FindComponent<CameraController>()!;
    protected UIManager Windows => Cameras.uiManager!;
    protected static MapModel MapModel => GameModel.GetMapById(1);

    /// <summary>Starts the game on the saved state written by the given setup.</summary>
    protected void PlayMap(Action? saved = null)
    {
        Play(saved);
        map = Game.Map;
    }

    protected static void SaveStationBought(int id) => Utils.SetBool(SaveKey.Of("station", "active", id), true);

    protected static void SaveCity(int id, int level, float progress = 0)
    {
        Utils.SetInt(SaveKey.Of("cityLevel", id), level);
        Utils.Prefs.SetFloat(SaveKey.Of("cityProgress", id), progress);
    }

    protected static void SaveInstitute(int id, int level) => Utils.SetInt(SaveKey.Of("InstituteLevel", id), level);

    protected static CityModel City(int id) => GameModel.GetCityById(id);
    protected static InstituteModel Institute(int id) => GameModel.GetInstituteById(id);

    /// <summary>Buys the stations in order, each with exactly its price.</summary>
    protected void BuyStations(int last)
    {
        for (int id = 1; id <= last; id++) BuyStation(id);
    }

    /// <summary>Switches to the map through its button and waits until the switch is over.</summary>
    protected void OpenMapByButton()
    {
        Click(Map.MapButton.goToMapButton!.GameObject);
        RunSeconds(1.5);
        Assert.Equal(UIState.MAP, Windows.State.Value);
    }

    /// <summary>Centres the map camera over a world point and taps where it shows on screen.</summary>
    protected void TapOnMap(Vector3 world)
    {
        Cameras.mapScrollObserver!.WarpTo(world with { Y = Cameras.mapScrollObserver.Transform.Position.Y });
        RunFrame();
        var point = Cameras.mapCamera!.WorldToScreenPoint(world, Input.ScreenSize);
        Assert.InRange(point.X, 0, Input.ScreenSize.X);
        Assert.InRange(point.Y, 0, Input.ScreenSize.Y);
        Input.Click(new Vector2(point.X, point.Y));
        RunFrames(3);
    }


    private SoundPlayer? Sound(string name) => Host.Scene.Find(name)?.GetComponent<SoundPlayer>();
}
