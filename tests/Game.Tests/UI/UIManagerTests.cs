/*
 * Exercises the window manager's queue, forced windows, screen states and overlays on a bare
 * UiScreen, without starting the full game. Tests build named windows, send them through
 * RequestOpen, ForceWindow and Close, and read back OpenWindow, QueuedWindows, visibility and the
 * number of sounds played. DrainOpeningOrder turns the remaining queue into a list of names by
 * closing until nothing is open. The last tests click a button lying behind the interface to see
 * whether taps get through.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.UI;

namespace Game.Tests.UI;

public sealed class UIManagerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public UIManagerTests() => ui = new UiScreen(game);

    public void Dispose() => game.Dispose();

    private string? OpenName => ui.Manager.OpenWindow?.GameObject.Name;

    /// <summary>Closes window after window and lists the ones that opened, the one open now first.</summary>
    private List<string> DrainOpeningOrder()
    {
        // Closing makes the manager open the next waiting window, so the loop walks the queue and
        // leaves it empty. Use it as the last step of a test; with nothing open it returns an
        // empty list.
        var order = new List<string>();
        while (ui.Manager.OpenWindow != null)
        {
            order.Add(OpenName!);
            ui.Manager.Close();
        }
        return order;
    }

    [Fact]
    public void Requests_open_one_window_at_a_time_first_in_first_out()
    {
        var windows = new[] { ui.Window("A"), ui.Window("B"), ui.Window("C") };
        foreach (var window in windows) ui.Manager.RequestOpen(window);
        ui.Settle();

        // The three windows were requested in a row, yet only the first is visible; the other two
        // wait for Close.
        Assert.Equal(["A"], windows.Where(w => w.IsVisible).Select(w => w.GameObject.Name));
        Assert.True(Utils.IsUIOpened);
        ui.Manager.Close();
        Assert.Equal("B", OpenName);
        Assert.True(Utils.IsUIOpened);
        ui.Manager.Close();
        Assert.Equal("C", OpenName);
        ui.Manager.Close();

        Assert.Null(ui.Manager.OpenWindow);
        Assert.False(Utils.IsUIOpened);
        Assert.All(windows, w => Assert.False(w.IsVisible));
        // Three windows opened and closed once apiece, so moving on to the next one plays its open
        // sound as well.
        Assert.Equal((3, 3), (ui.OpenSound.Plays, ui.CloseSound.Plays));
    }

    [Fact]
    public void A_window_that_is_open_or_already_waiting_is_not_queued_again()
    {
        var (a, b) = (ui.Window("A"), ui.Window("B"));
        ui.Manager.RequestOpen(a);
        ui.Manager.RequestOpen(a);
        ui.Manager.RequestOpen(b);
        ui.Manager.RequestOpen(b);

        Assert.Equal([b], ui.Manager.QueuedWindows);
        Assert.Equal(1, ui.OpenSound.Plays);
        Assert.Equal(["A", "B"], DrainOpeningOrder());
    }

    /// <summary>
    /// The last row has F already waiting when it is forced. It must move to the front and not also
    /// keep its old place, so the order is F, A, B and not F, A, B, F.
    /// </summary>
    [Theory]
    [InlineData("", "F,A")]
    [InlineData("B", "F,A,B")]
    [InlineData("B,F", "F,A,B")]
    public void A_forced_window_goes_first_and_the_interrupted_one_reopens_after_it(string queued, string expected)
    {
        var windows = new[] { "A", "B", "F" }.ToDictionary(n => n, ui.Window);
        ui.Manager.RequestOpen(windows["A"]);
        // Dropping empty entries lets the first row queue nothing. A plain split of an empty
        // string yields one empty name, and the dictionary lookup would throw.
        foreach (var name in queued.Split(',', StringSplitOptions.RemoveEmptyEntries)) ui.Manager.RequestOpen(windows[name]);

        ui.Manager.ForceWindow(windows["F"]);
        ui.Settle();

        Assert.True(windows["F"].IsVisible);
        Assert.False(windows["A"].IsVisible);
        Assert.Equal(expected.Split(','), DrainOpeningOrder());
    }

    [Fact]
    public void Forcing_with_nothing_open_opens_at_once_and_forcing_the_open_window_does_nothing()
    {
        var (f, b) = (ui.Window("F"), ui.Window("B"));

        ui.Manager.ForceWindow(f);
        ui.Manager.RequestOpen(b);
        // F is open and B waits at this point. Forcing F again must neither reopen it nor disturb
        // the queue, hence one open sound and no close sound.
        ui.Manager.ForceWindow(f);

        Assert.Equal("F", OpenName);
        Assert.Equal([b], ui.Manager.QueuedWindows);
        Assert.Equal((1, 0), (ui.OpenSound.Plays, ui.CloseSound.Plays));
    }

    [Fact]
    public void A_window_switched_off_while_it_waits_is_skipped_and_the_rest_of_the_queue_still_opens()
    {
        var (a, b, c) = (ui.Window("A"), ui.Window("B"), ui.Window("C"));
        ui.Manager.RequestOpen(a);
        ui.Manager.RequestOpen(b);
        ui.Manager.RequestOpen(c);
        // B is switched off after it was queued, so the manager has to notice this when it picks
        // the next window, not when the request is made.
        b.GameObject.SetActive(false);

        ui.Manager.Close();

        Assert.Equal("C", OpenName);
        // A request for the inactive B while C is open is dropped, leaving the queue empty.
        ui.Manager.RequestOpen(b);
        Assert.Empty(ui.Manager.QueuedWindows);
    }

    /// <summary>
    /// A new manager already shows the GAME overlays, as the overlay test below demonstrates, so
    /// the GAME row covers assigning a state that does not change. Even that must reset the
    /// windows.
    /// </summary>
    [Theory]
    [InlineData(UIState.GAME)]
    [InlineData(UIState.MAP)]
    public void Every_assignment_of_the_screen_state_closes_the_open_window_and_forgets_the_queue(UIState state)
    {
        var (a, b) = (ui.Window("A"), ui.Window("B"));
        ui.Manager.RequestOpen(a);
        ui.Manager.RequestOpen(b);

        ui.Manager.State.Value = state;

        Assert.Null(ui.Manager.OpenWindow);
        Assert.Empty(ui.Manager.QueuedWindows);
        Assert.False(Utils.IsUIOpened);
        // One more Close shows that B was really forgotten and does not open late.
        ui.Manager.Close();
        Assert.Null(ui.Manager.OpenWindow);
    }

    [Fact]
    public void The_current_screens_overlays_show_whenever_no_window_is_open()
    {
        // The local named game hides the driver field inside this test; reaching the driver here
        // would take this.game.
        var (game, map, a) = (ui.Window("GameOverlay"), ui.Window("MapOverlay"), ui.Window("A"));
        ui.Manager.gameScreenWindows = [game];
        ui.Manager.mapScreenWindows = [map];

        // Closing with nothing open still refreshes the overlays for the current state, and does
        // so without a sound.
        ui.Manager.Close();
        Assert.Equal((true, false), (game.IsVisible, map.IsVisible));
        Assert.Equal((0, 0), (ui.OpenSound.Plays, ui.CloseSound.Plays));

        ui.Manager.RequestOpen(a);
        Assert.Equal((false, false), (game.IsVisible, map.IsVisible));

        // The assignment closes A, which lets the overlays return, now those of the map.
        ui.Manager.State.Value = UIState.MAP;
        Assert.Equal((false, true), (game.IsVisible, map.IsVisible));
    }

    [Fact]
    public void An_unknown_screen_state_makes_close_fail()
    {
        // The unknown value is put in place through SetUnevented and not through Value, where an
        // assignment makes the manager react, so the exception is pinned on Close.
        ui.Manager.State.SetUnevented((UIState)7);
        Assert.Throws<ArgumentOutOfRangeException>(ui.Manager.Close);
    }

    [Fact]
    public void While_a_window_is_open_the_close_zone_takes_the_taps_meant_for_what_lies_behind_it()
    {
        var behind = ButtonBuilder.BuildSimpleButton(ui.Screen.GameObject, "Behind", ui.Buttons, ui.Sounds);
        // In a corner, clear of the window itself.
        RectTransform.Of(behind.GameObject).SetAnchors(new Vector2(0.2f, 0.1f), new Vector2(0.2f, 0.1f), new Vector2(0.5f));
        var clicks = 0;
        behind.onClick.AddListener(() => clicks++);
        var window = ui.Window("A");
        game.RunFrame();

        ui.Manager.RequestOpen(window);
        ui.Settle();
        // The button lies clear of the window panel, so what swallows this tap is the close zone
        // and not the window. The same click gets through after Close.
        game.Click("Behind");
        Assert.Equal(0, clicks);
        Assert.Equal(ui.Windows.window.visibleAnchor, window.Panel.AnchorMin);

        ui.Manager.Close();
        ui.Settle();
        game.Click("Behind");
        Assert.Equal(1, clicks);
        Assert.Equal(ui.Windows.window.invisibleAnchor, window.Panel.AnchorMax);
    }

    [Fact]
    public void The_switch_background_covers_the_screen_while_hidden_and_lets_taps_through_once_shown()
    {
        var behind = ButtonBuilder.BuildSimpleButton(ui.Screen.GameObject, "Behind", ui.Buttons, ui.Sounds);
        var clicks = 0;
        behind.onClick.AddListener(() => clicks++);
        var background = ui.Manager.switchBackground!;

        // The names refer to the screen, not to the background: Hide brings the background to full
        // opacity and blocks taps, while Show fades it to zero and lets them pass.
        ui.Manager.Hide();
        ui.Settle();
        game.Click("Behind");
        Assert.Equal((1f, 0), (background.Color.A, clicks));

        ui.Manager.Show();
        ui.Settle();
        game.Click("Behind");
        Assert.Equal((0f, 1), (background.Color.A, clicks));
    }
}
