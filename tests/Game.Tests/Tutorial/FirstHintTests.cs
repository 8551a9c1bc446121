/*
 * Drives the real scene with the splash enabled to check when the first-drag hint and the guide
 * figure appear, and what makes them go. The hint ends at a real drag and records this in the
 * store, which decides whether it shows on the next start. The guide waits, fades in and leaves at
 * a press, unless a stored key keeps it away. The last test covers a tutorial window that goes
 * through the UIManager's queue and saves its own key.
 */
using System.Numerics;
using Game.Tests.Harness;
using Quenmoor.Ostravel;
using Quenmoor.UI;

namespace Game.Tests.Tutorial;

/// <summary>The first-drag hint and the guide figure of the real scene.</summary>
public class FirstHintTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public FirstHintTests() => game.WithSplash = true;

    private Tutorial1 Hint => game.Game.Tutorial.Hint;
    private TutorialCharacter Character => game.Game.Tutorial.Character;

    /// <summary>
    /// Travels 200 pixels in ten steps, far beyond the trembling of a tap, then leaves 15 frames
    /// for the hint to react.
    /// </summary>
    private void DragAlongTheRiver()
    {
        game.Input.Drag(new Vector2(270, 700), new Vector2(270, 500), 10);
        game.RunFrames(15);
    }

    [Fact]
    public void A_new_save_shows_the_moving_hand_until_the_first_drag_and_remembers_it()
    {
        game.StartGame();
        game.RunSeconds(5);
        Assert.True(Hint.GameObject.ActiveInHierarchy);
        var hand = Hint.hand!;
        var positions = new List<float>();
        // A single pair of samples could catch the hand at the same place twice, so a second's
        // worth of positions is gathered and their spread measured.
        for (int i = 0; i < 60; i++)
        {
            game.RunFrame();
            positions.Add(hand.AnchoredPosition.X);
        }
        Assert.True(positions.Max() - positions.Min() > 100);

        DragAlongTheRiver();

        Assert.True(Hint.Complete);
        Assert.False(Hint.GameObject.ActiveInHierarchy);
        Assert.False(hand.GameObject.ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(Tutorial1.TUTORIAL_STAGE_KEY));
    }

    /// <summary>
    /// On the map the hint is made transparent, not completed, so it can return at full alpha when
    /// the player goes back to the game.
    /// </summary>
    [Fact]
    public void The_hint_waits_hidden_while_the_map_is_shown()
    {
        // Gold must be in the store before the start, because it is loaded from there; it pays for
        // the three stations.
        game.Store.SetString("player_gold", "5000");
        game.StartGame();
        game.RunSeconds(5);
        for (var id = 1; id <= 3; id++) game.BuyStation(id);
        Assert.Equal(1f, Engine.UI.CanvasGroup.AlphaAt(Hint.hand!.GameObject));

        game.OpenMapByButton();
        game.RunSeconds(1);
        Assert.Equal(0f, Engine.UI.CanvasGroup.AlphaAt(Hint.hand!.GameObject));
        Assert.False(Hint.Complete);

        game.Click(game.Game.Map.MapButton.goToGameButton!);
        game.RunSeconds(1);
        Assert.Equal(1f, Engine.UI.CanvasGroup.AlphaAt(Hint.hand!.GameObject));
    }

    /// <summary>Only travel on the screen makes a drag: a tap, or a press that trembles by a few pixels, is none, however fast the game runs.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    [InlineData(100f)]
    public void A_tap_in_place_is_no_drag_and_a_tap_on_the_price_button_buys_the_station_at_any_time_scale(float timeScale)
    {
        game.StartGame();
        // Set before the wait and the input, so that any drag measure that mixed in scaled time
        // would fail at 10 or 100.
        game.Host.Scene.Time.TimeScale = timeScale;
        game.RunSeconds(8);
        var ground = new Vector2(270, 760);

        game.Input.Click(ground);
        // The press wanders by (6, 4), about 7 pixels, which must still count as a tap.
        game.PlayDrag(ground, ground + new Vector2(6, 4), 3);
        game.RunFrames(3);
        Assert.False(Hint.Complete);

        // Exactly the price, so the purchase also covers the case where nothing is left over.
        game.Money.Value = game.Station(1).Cost;
        var station = game.StationViewOf(1);
        game.RunFrame();
        game.Click(station.button);
        game.RunFrames(3);
        Assert.True(game.Station(1).Active.Value);
        Assert.False(Hint.Complete);

        DragAlongTheRiver();
        Assert.True(Hint.Complete);
    }

    [Fact]
    public void Resetting_forgets_the_drag_and_moves_the_hand_again_while_the_objects_switched_off_stay_off()
    {
        game.StartGame();
        game.RunSeconds(1);
        DragAlongTheRiver();
        var hand = Hint.hand!;

        Hint.Resetting();
        // Read after Resetting, so the later difference comes from the hand's own movement and not
        // from a jump made by the reset.
        var start = hand.AnchoredPosition;
        game.RunSeconds(0.5);

        Assert.False(Hint.Complete);
        // The key is removed, not set to 0, while both objects remain switched off even though the
        // hand moves.
        Assert.False(game.Store.HasKey(Tutorial1.TUTORIAL_STAGE_KEY));
        Assert.NotEqual(start, hand.AnchoredPosition);
        Assert.False(Hint.GameObject.ActiveSelf);
        Assert.False(hand.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_drag_while_the_splash_still_covers_the_screen_completes_the_hint()
    {
        game.StartGame();
        game.RunSeconds(1);
        Assert.True(game.Game.Tutorial.Splash.GameObject.ActiveInHierarchy);

        DragAlongTheRiver();

        Assert.True(Hint.Complete);
        Assert.Equal(1, game.Store.GetInt(Tutorial1.TUTORIAL_STAGE_KEY));
    }

    /// <summary>
    /// Null leaves the key unset, as in a new save. Of the values tried, 1 alone marks the hint as
    /// done; 0 and 2 still show it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(null, true)]
    public void Only_a_stored_one_hides_the_hint_from_the_first_frame(int? stored, bool shown)
    {
        if (stored is { } value) game.Store.SetInt(Tutorial1.TUTORIAL_STAGE_KEY, value);

        game.StartGame();
        game.RunFrames(2);

        Assert.Equal(shown, Hint.GameObject.ActiveInHierarchy);
        Assert.Equal(!shown, Hint.Complete);
    }

    /// <summary>
    /// With the time scale at 0, progress here proves unscaled time. Nothing shows at 4.9 s and the
    /// fade is under way at 5.5 s. The first click lands during the fade and is ignored; the
    /// second, at full alpha, starts the departure, which is over 1.1 s later.
    /// </summary>
    [Fact]
    public void The_guide_fades_in_after_its_wait_on_unscaled_time_and_leaves_only_at_a_press_once_fully_shown()
    {
        game.StartGame();
        game.Host.Scene.Time.TimeScale = 0f;
        var group = Character.group!;
        game.RunSeconds(4.9);
        Assert.Equal(0f, group.Alpha);

        game.RunSeconds(0.6);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        game.Input.Click(new Vector2(270, 480));
        game.RunSeconds(1);
        Assert.Equal(1f, group.Alpha);
        Assert.True(Character.IsShowTutorial);

        game.Input.Click(new Vector2(270, 480));
        game.RunSeconds(1.1);

        Assert.False(Character.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_store_holding_the_data_key_keeps_the_guide_away()
    {
        game.Store.SetInt(TutorialCharacter.SkipKey, 1);

        game.StartGame();
        game.RunFrames(2);

        Assert.False(Character.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tutorial_window_shown_once_goes_in_front_and_is_saved_as_done()
    {
        game.StartGame();
        game.RunSeconds(5);
        var manager = game.Host.Scene.FindComponent<UIManager>()!;
        var windows = WindowsData.Load(DataFolder.Path);
        var bonuses = game.Game.Bonuses.Window;
        // Opened first, so the tutorial window has something to push back into the queue.
        manager.RequestOpen(bonuses);
        var tutorial = game.Game.Root.CreateChild("IntroTutorial").AddComponent(new BaseTutorialWindow
        {
            tutorialKey = "intro",
            uiManager = manager,
            window = WindowBuilder.Build(manager, "IntroWindow", windows.window, "Intro"),
        });
        var loaded = 0;
        tutorial.SubscribeToLoadFinishEvent(() => loaded++);
        tutorial.Load();
        tutorial.Load();
        tutorial.SubscribeToLoadFinishEvent(() => loaded++);
        // Two Load calls and two subscriptions, one of them made after loading, give two callbacks
        // in all.
        Assert.Equal(2, loaded);
        tutorial.Subscribe();
        Assert.True(tutorial.Subscribed);

        tutorial.Show();
        tutorial.Save();
        game.RunSeconds(1);

        Assert.Same(tutorial.window, manager.OpenWindow);
        Assert.Equal([bonuses], manager.QueuedWindows);
        Assert.False(tutorial.Subscribed);
        // The key is "tutorial_" followed by tutorialKey, here "intro".
        Assert.Equal(1, game.Store.GetInt("tutorial_intro"));
    }
}
