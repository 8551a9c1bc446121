using Engine;
using Game.Tests.Economy;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Game.Tests.Cities;

/// <summary>
/// The real scene with its city and institute views on the map. Saved state can be written first.
/// </summary>
public abstract class MapSceneTest : EconomySceneTest
{
    protected CityView[] CityViews => Game.Map.Cities;
    protected InstituteView[] InstituteViews => Game.Map.Institutes;

    /// <summary>Starts the game on the saved state written by the given setup.</summary>
    protected void PlayMap(Action? saved = null) => Play(saved);

    /// <summary>One frame per second of the play clock from here on, so every frame is a city tick.</summary>
    protected void TickEveryFrame() => Host.Step = 1;

    protected static void SaveCity(int id, int level, float progress = 0, bool autoTake = false)
    {
        Utils.SetInt(SaveKey.Of("cityLevel", id), level);
        Utils.Prefs.SetFloat(SaveKey.Of("cityProgress", id), progress);
        Utils.SetBool(SaveKey.Of("cityAutoTake", id), autoTake);
    }

    protected static void SaveInstitute(int id, int level) => Utils.SetInt(SaveKey.Of("InstituteLevel", id), level);

    protected static void SaveAutoTakeBonus(int instituteId, int level) =>
        Utils.SetInt(SaveKey.Of("AutoTakeBonus", $"Institute{instituteId}", 2), level);

    protected static CityModel City(int id) => GameModel.GetCityById(id);
    protected static InstituteModel Institute(int id) => GameModel.GetInstituteById(id);

    protected CityCollectController CollectControl(int cityId) =>
        Add(new CityCollectController { cityView = CityViews[cityId - 1], publisherServices = Publisher }, "CityCollect");

    protected InstituteController InstituteControl(int instituteId) =>
        Add(new InstituteController { view = InstituteViews[instituteId - 1], publisherServices = Publisher }, "InstituteUnlock");

    private T Add<T>(T component, string name) where T : Component => Game.Root.CreateChild(name).AddComponent(component);
}
