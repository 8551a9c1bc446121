/*
 * Times the splash screen from the start of the game to the end of its fade. The splash stays
 * until the publisher has finished initializing, about three seconds have passed since then and
 * the cameras are placed. It then signals a pause and, a frame later, a resume to the advert
 * layer, and fades for a second. IsLeaving marks the fade, during which the splash object is still
 * active.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.UI;
using Quenmoor.UI;

namespace Game.Tests.Tutorial;

/// <summary>The splash screen of the real scene, which covers it until the game has started and the cameras are placed.</summary>
public class SplashScreenTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public SplashScreenTests() => game.WithSplash = true;

    private UISplashScreen Splash => game.Game.Tutorial.Splash;
    private bool SplashOn => Splash.GameObject.ActiveInHierarchy;

    [Fact]
    public void A_late_start_keeps_the_splash_its_full_minimum_after_the_start_then_it_fades_out_in_a_second()
    {
        // BuildGame leaves the publisher uninitialized, so these ten seconds do not count towards
        // the minimum.
        game.BuildGame();
        game.RunSeconds(10);
        Assert.True(SplashOn);

        game.Publisher.FinishInit();
        game.RunSeconds(2.9);
        Assert.True(SplashOn);
        Assert.False(Splash.IsLeaving);

        game.RunSeconds(0.2);
        Assert.True(Splash.IsLeaving);
        Assert.True(SplashOn);
        game.RunSeconds(1.05);

        Assert.False(SplashOn);
    }

    [Fact]
    public void Before_it_fades_the_splash_tells_the_advert_layer_of_a_pause_and_a_frame_later_of_the_resume()
    {
        game.StartGame();
        while (game.Publisher.AdLayerSignals.Count == 0) game.RunFrame();

        Assert.Equal(["pause"], game.Publisher.AdLayerSignals);
        Assert.False(Splash.IsLeaving);
        game.RunFrame();

        Assert.Equal(["pause", "resume"], game.Publisher.AdLayerSignals);
        Assert.True(Splash.IsLeaving);
    }

    /// <summary>
    /// With game time stopped, both the three-second minimum and the one-second fade must run on
    /// unscaled time.
    /// </summary>
    [Fact]
    public void A_paused_game_does_not_hold_the_splash_back()
    {
        game.BuildGame();
        game.Host.Scene.Time.TimeScale = 0f;
        game.Publisher.FinishInit();

        game.RunSeconds(3.1);
        Assert.True(Splash.IsLeaving);
        game.RunSeconds(1.05);

        Assert.False(SplashOn);
    }

    [Fact]
    public void The_splash_waits_for_the_cameras_to_be_placed()
    {
        game.StartGame();
        game.RunSeconds(1);
        // Cleared by hand after the cameras had their time, which leaves their placement as the
        // one condition still unmet.
        game.Game.Cameras.System.cameraLocated = false;

        game.RunSeconds(5);
        Assert.False(Splash.IsLeaving);

        game.Game.Cameras.System.cameraLocated = true;
        // The minimum has long passed, so a few frames suffice for the pause, the resume and the
        // start of the fade.
        game.RunFrames(3);
        Assert.True(Splash.IsLeaving);
    }

    [Fact]
    public void Clicks_on_the_covered_screen_reach_nothing_until_the_splash_is_gone()
    {
        game.StartGame();
        game.RunSeconds(1);
        var window = game.Host.Scene.Find(SettingsWindowBuilder.WindowName)!.GetComponent<UIWindow>()!;

        game.Click(SettingsWindowBuilder.OpenButtonName);
        game.RunSeconds(1);
        Assert.False(window.IsVisible);

        // About five seconds have now run, more than the three-second minimum and the one-second
        // fade together.
        game.RunSeconds(3);
        game.Click(SettingsWindowBuilder.OpenButtonName);
        game.RunSeconds(1);
        Assert.True(window.IsVisible);
    }
}
