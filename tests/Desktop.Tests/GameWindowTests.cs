using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.Startup;

namespace Desktop.Tests;

/// <summary>The real game scene in a real window, played with scripted pointer input.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests : IDisposable
{
    private readonly TempFiles files = new();

    public GameWindowTests()
    {
        GameStatics.Reset();
    }

    public void Dispose()
    {
        GameStatics.Reset();
        files.Dispose();
    }

    [WindowFact]
    public void A_click_on_the_drawn_buy_button_of_the_first_station_buys_it()
    {
        var input = new ScriptedInput { ScreenSize = new Vector2(540, 960) };
        var scene = new Scene();
        GameSceneBuilder.Build(scene, GameLauncher.AuthoredDataFolder, new MemoryPreferenceStore(),
            new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = scene.Time.Clock }));
        using var host = DesktopHost.Open(scene, GameWindow.Options with { Audio = false, Input = input });
        // Start-up, then the cameras' sweep along the strip back to the first station.
        for (var i = 0; i < 240; i++) host.RunFrame();

        // The play clock stands still, so a second of real time that passes on a loaded machine credits no income.
        scene.Time.TimeScale = 0;
        var station = GameModel.GetStationById(1);
        Assert.False(station.Active.Value);
        var money = GameModel.Player.Money.Value;
        var button = GameView.Stations.Single(v => v.ID == 1).button;
        var graphic = button.GameObject.GetComponentInChildren<Image>()!;
        var point = graphic.RectTransform.ScreenRect!.Value.Center;
        var frame = Frame.Capture(host, files.File("before-buy.png"));
        Assert.True(Pixels.Near(frame.At(point), graphic.Color, 8), $"no button drawn at {point}: {Pixels.Describe(frame.At(point))}");

        input.Click(point);
        for (var i = 0; i < 5; i++) host.RunFrame();

        Assert.True(station.Active.Value, "the station was not bought");
        Assert.Equal(money - station.Cost, GameModel.Player.Money.Value);
    }
}
