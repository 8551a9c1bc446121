using Game.Tests.Harness;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.UI;
using Quenmoor.UI;

namespace Game.Tests.Tutorial;

/// <summary>The splash screen of the real scene, which covers it until the game has started and the cameras are placed.</summary>
public class SplashScreenTests : GameSceneTest
{
    protected override bool WithSplash => true;

    private UISplashScreen Splash => Game.Tutorial.Splash;
    private bool SplashOn => Splash.GameObject.ActiveInHierarchy;

    [Fact]
    public void A_late_start_keeps_the_splash_its_full_minimum_after_the_start_then_it_fades_out_in_a_second()
    {
        BuildGame();
        RunSeconds(10);
        Assert.True(SplashOn);

        Publisher.FinishInit();
        RunSeconds(2.9);
        Assert.True(SplashOn);
        Assert.False(Splash.IsLeaving);

        RunSeconds(0.2);
        Assert.True(Splash.IsLeaving);
        Assert.True(SplashOn);
        RunSeconds(1.05);

        Assert.False(SplashOn);
    }

    [Fact]
    public void Before_it_fades_the_splash_tells_the_advert_layer_of_a_pause_and_a_frame_later_of_the_resume()
    {
        StartGame();
        while (Publisher.AdLayerSignals.Count == 0) RunFrame();

        Assert.Equal(["pause"], Publisher.AdLayerSignals);
        Assert.False(Splash.IsLeaving);
        RunFrame();

        Assert.Equal(["pause", "resume"], Publisher.AdLayerSignals);
        Assert.True(Splash.IsLeaving);
    }

    [Fact]
    public void A_paused_game_does_not_hold_the_splash_back()
    {
        BuildGame();
        Host.Scene.Time.TimeScale = 0f;
        Publisher.FinishInit();

        RunSeconds(3.1);
        Assert.True(Splash.IsLeaving);
        RunSeconds(1.05);

        Assert.False(SplashOn);
    }

    [Fact]
    public void The_splash_waits_for_the_cameras_to_be_placed()
    {
        StartGame();
        RunSeconds(1);
        Game.Cameras.System.cameraLocated = false;

        RunSeconds(5);
        Assert.False(Splash.IsLeaving);

        Game.Cameras.System.cameraLocated = true;
        RunFrames(3);
        Assert.True(Splash.IsLeaving);
    }

    [Fact]
    public void Clicks_on_the_covered_screen_reach_nothing_until_the_splash_is_gone()
    {
        StartGame();
        RunSeconds(1);
        var window = Host.Scene.Find(SettingsWindowBuilder.WindowName)!.GetComponent<UIWindow>()!;

        Click(SettingsWindowBuilder.OpenButtonName);
        RunSeconds(1);
        Assert.False(window.IsVisible);

        RunSeconds(3);
        Click(SettingsWindowBuilder.OpenButtonName);
        RunSeconds(1);
        Assert.True(window.IsVisible);
    }
}
