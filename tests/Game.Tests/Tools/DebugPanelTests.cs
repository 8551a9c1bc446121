/*
 * Presses the buttons of the tester tools' debug panel as a player would and reads the result from
 * the game model, the store or the panel's own texts. ToolsPlay starts the game with the tools;
 * most tests then open the panel with DebugButton and find a button by its name under Menu. The
 * last test measures the panels and their buttons on screen in three window sizes, using the
 * helpers at the end of the class.
 */
using System.Numerics;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Debugger;
using Quenmoor.Startup;

namespace Game.Tests.Tools;

/// <summary>
/// The fixture keeps one GameDriver, which ToolsPlay builds on, so game and testerTools look at the
/// same scene and store.
/// </summary>
public class DebugPanelTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ToolsPlay testerTools;

    public DebugPanelTests() => testerTools = new ToolsPlay(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row also gives the currency that must not change. Money of 0 stays 0, because the
    /// button multiplies.
    /// </summary>
    [Theory]
    [InlineData("Money x10", 10.0, 3.0, 100.0, 3.0)]
    [InlineData("Money x100", 10.0, 3.0, 1000.0, 3.0)]
    [InlineData("Money x100000", 10.0, 3.0, 1000000.0, 3.0)]
    [InlineData("Money x10", 0.0, 3.0, 0.0, 3.0)]
    [InlineData("Gold +5", 10.0, 0.0, 10.0, 5.0)]
    [InlineData("Gold x50", 10.0, 3.0, 10.0, 150.0)]
    public void A_cheat_button_changes_money_and_gold_and_the_panel_shows_it(string button, double money, double gold, double moneyAfter, double goldAfter)
    {
        testerTools.StartTools();
        GameModel.Player.Money.Value = money;
        GameModel.Player.Gold.Value = gold;
        game.Click(testerTools.Tools.DebugButton);

        game.Click(Menu.Find(button)!);

        Assert.Equal((moneyAfter, goldAfter), (GameModel.Player.Money.Value, GameModel.Player.Gold.Value));
        // The panel must report something after a press, even when, as with zero money, the amount
        // is the same.
        Assert.NotEqual("", Status);
    }

    [Fact]
    public void The_booster_button_adds_one_x2_booster()
    {
        testerTools.StartTools();
        // The stock is compared with its starting value, so the test doesn't depend on how many
        // boosters a new game gives.
        var before = GameModel.GetBoosterById(DebugScreenNew.Time2XBoosterId).Quantity.Value;
        game.Click(testerTools.Tools.DebugButton);

        game.Click(Menu.Find("x2 booster +1")!);

        Assert.Equal(before + 1, GameModel.GetBoosterById(DebugScreenNew.Time2XBoosterId).Quantity.Value);
    }

    [Fact]
    public void The_gift_box_button_releases_one_box_onto_each_free_mooring_point_and_none_onto_a_full_track()
    {
        testerTools.StartTools();
        var track = game.Game.GiftBoxes.Track;
        var points = track.destinations.Length;
        var before = GameModel.GiftBox.Count.Value;
        game.Click(testerTools.Tools.DebugButton);

        // One press for each mooring point fills the track, with a single box at each of them.
        for (var i = 0; i < points; i++) game.Click(Menu.Find("Gift box")!);
        Assert.Equal(before + points, GameModel.GiftBox.Count.Value);
        Assert.All(track.destinations, d => Assert.Single(GiftBoxView.Boxes(d)));

        // The track is full now: one more press must change neither the stored count nor the boxes
        // in the scene.
        game.Click(Menu.Find("Gift box")!);
        Assert.Equal(before + points, GameModel.GiftBox.Count.Value);
        Assert.Equal(points, track.destinations.Sum(d => GiftBoxView.Boxes(d).Count()));
    }

    [Fact]
    public void The_flying_bonus_button_starts_a_flight_in_the_next_frame()
    {
        testerTools.StartTools();
        var flight = game.Game.FlyBonus.View.follower;
        // A frame without the press first, to show that the flight doesn't begin by itself.
        game.RunFrame();
        Assert.False(flight.GameObject.ActiveSelf);
        game.Click(testerTools.Tools.DebugButton);

        game.Click(Menu.Find("Flying bonus")!);
        // The press only asks for the flight; the follower becomes active when the next frame
        // runs.
        game.RunFrame();

        Assert.True(flight.GameObject.ActiveSelf);
        Assert.True(GameModel.FlyBonus.ShowDate.Value > Quenmoor.GameTime.UtcNow);
    }

    [Theory]
    [InlineData("3600", 3600, true)]
    [InlineData("0", 0, false)]
    public void The_offline_entry_fakes_a_period_away_which_the_offline_income_then_judges(string typed, int seconds, bool offered)
    {
        testerTools.StartTools();
        // Starts from "nothing to collect", so an offer after the press can only come from the new
        // decision.
        GameModel.OfflineIncome.Collected.Value = true;
        game.Click(testerTools.Tools.DebugButton);
        // The click puts the focus in the field, and the frame after the typing lets the field
        // take the text in.
        game.Click(Menu.Find(DebugPanelBuilder.OfflineFieldName)!);
        game.Input.Type(typed);
        game.RunFrame();
        // Read before the press. The quit date is worked out from a slightly later moment, hence
        // the tolerance of 0.1 seconds.
        var now = Quenmoor.GameTime.UtcNow;

        game.Click(Menu.Find("Set Offline")!);

        // The offline income decides again: an hour away is offered, no time away is nothing to collect.
        Assert.Equal(offered, !GameModel.OfflineIncome.Collected.Value);
        Assert.Equal(now - TimeSpan.FromSeconds(seconds), GameModel.OfflineIncome.QuitDate.Value, TimeSpan.FromSeconds(0.1));
    }

    /// <summary>
    /// Empty, negative, fractional and worded entries are refused alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("1.5")]
    [InlineData("lots")]
    public void An_offline_entry_that_is_not_whole_seconds_changes_nothing_and_says_so(string typed)
    {
        testerTools.StartTools();
        // Set to true so that a refused entry that still triggered a new decision could show up as
        // a change.
        GameModel.OfflineIncome.Collected.Value = true;
        var quit = GameModel.OfflineIncome.QuitDate.Value;
        game.Click(testerTools.Tools.DebugButton);
        game.Click(Menu.Find(DebugPanelBuilder.OfflineFieldName)!);
        game.Input.Type(typed);
        game.RunFrame();

        game.Click(Menu.Find("Set Offline")!);

        Assert.True(GameModel.OfflineIncome.Collected.Value);
        Assert.Equal(quit, GameModel.OfflineIncome.QuitDate.Value);
        // The message must name the expected form, so the tester knows what to type.
        Assert.Contains("whole seconds", Status);
    }

    [Fact]
    public void The_counters_show_the_play_clocks_with_the_global_one_rounded_up()
    {
        testerTools.StartTools();
        // The texts follow the values at once: no frame is run and the panel isn't opened before
        // they are read. 12.2 is shown as 13.
        GameModel.Player.GlobalTimer.Value = 12.2;
        GameModel.Player.SessionTimerDebug.Value = 7;

        Assert.Equal("Global: 13 sec", Label("Global"));
        Assert.Equal("Session: 7 sec", Label("Session"));
    }

    [Fact]
    public void The_panel_stops_the_stations_camera_scrolling_while_shown()
    {
        testerTools.StartTools();
        // While the panel is shown the observer is off, so a drag on the panel doesn't also move
        // the stations. The same button closes the panel and must switch the observer on again.
        var scroll = game.Game.Cameras.GameScrollObserver;

        game.Click(testerTools.Tools.DebugButton);
        Assert.True(Menu.ActiveSelf);
        Assert.False(scroll.Active);

        game.Click(testerTools.Tools.DebugButton);
        Assert.False(Menu.ActiveSelf);
        Assert.True(scroll.Active);
    }

    [Fact]
    public void Wiping_progress_empties_the_written_store_and_quits_without_saving()
    {
        testerTools.StartTools();
        GameModel.Player.Money.Value = 500;
        // Puts real progress in the store first; wiping an empty one would prove nothing.
        Quenmoor.Gen2.GameModel.Save();
        game.Click(testerTools.Tools.DebugButton);
        // The count of writes must rise, as emptying the keys in memory alone would bring the
        // progress back at the next start.
        var flushes = game.Store.SaveCount;

        game.Click(Menu.Find("Reset Progress")!);

        Assert.True(game.Host.HasQuit);
        // Checked after the quit: a save on the way out would have filled the store again.
        Assert.Empty(game.Store.Keys);
        Assert.True(game.Store.SaveCount > flushes);
    }

    [Fact]
    public void Without_the_tools_the_game_has_no_debug_panel_and_no_slots()
    {
        game.StartGame();
        game.RunFrame();

        // Inactive objects are searched too, so a panel that is built but hidden would also be
        // found.
        Assert.Null(game.Host.Scene.FindComponent<DebugScreenNew>(includeInactive: true));
        Assert.Null(game.Host.Scene.FindComponent<Quenmoor.Ostravel.Saves.PrefsSavesStorage>(includeInactive: true));
    }

    /// <summary>
    /// In a tall window and in wide ones the panels stay in the heads-up column and open below their buttons,
    /// and the buttons cover nothing of the heads-up display, its badges included, in either view.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 560)]
    [InlineData(1280, 720)]
    public void The_tools_stay_in_the_column_and_clear_of_the_heads_up_display(int width, int height)
    {
        // The window size and the gold are set before the start, so the display is laid out with
        // them from the first frame.
        game.Input.ScreenSize = new Vector2(width, height);
        game.Store.SetString("player_gold", "5000");
        testerTools.StartTools();
        // Twelve stations are bought to bring up more of the display, and the wait lets it settle
        // before anything is measured.
        for (var id = 1; id <= 12; id++) game.BuyStation(id);
        game.RunSeconds(3);
        // ToList runs the check now. The helper is lazy, and without it the stations view would be
        // measured after the map had opened.
        var faults = ButtonsOverHud("the stations view").ToList();
        game.Click(game.Game.Map.MapButton.goToMapButton!);
        game.RunSeconds(3);
        faults.AddRange(ButtonsOverHud("the map"));

        var column = RectTransform.Of(game.Host.Scene.Find(GameSceneBuilder.HudCanvasName)!).ScreenRect!.Value;
        var buttons = new[] { testerTools.Tools.DebugButton, testerTools.Tools.SlotsButton }.Select(b => RectTransform.Of(b.GameObject).ScreenRect!.Value).ToList();
        // Opened here for the first pass of the loop; the slot window is opened in the second, so
        // each panel is measured while it is shown.
        game.Click(testerTools.Tools.DebugButton);
        var slots = game.Host.Scene.Find(Quenmoor.Ostravel.Saves.SaveSlotWindowBuilder.WindowName)!;
        foreach (var (name, panel) in new[] { ("debug panel", Menu), ("slot window", slots) })
        {
            if (panel == slots) game.Click(testerTools.Tools.SlotsButton);
            Assert.True(panel.ActiveInHierarchy, name);
            var rect = RectTransform.Of(panel).ScreenRect!.Value;
            if (rect.X < column.X || rect.Max.X > column.Max.X || rect.Y < column.Y || rect.Max.Y > column.Max.Y)
                faults.Add($"the {name} at {Show(rect)} leaves the column at {Show(column)}");
            faults.AddRange(buttons.Where(b => Overlap(rect, b)).Select(b => $"the {name} at {Show(rect)} covers a tools button at {Show(b)}"));
        }

        // Faults are gathered and reported together, so one run shows the whole list for a window
        // size.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every drawn graphic of the heads-up display and the map button's canvas that a tools button lies over.</summary>
    private IEnumerable<string> ButtonsOverHud(string where)
    {
        var canvases = new[] { GameSceneBuilder.HudCanvasName, Quenmoor.Gen2.Map.MapButtonBuilder.CanvasName }.Select(n => game.Host.Scene.Find(n)!);
        var graphics = canvases.SelectMany(c => c.GetComponentsInChildren<Engine.UI.Graphic>())
            .Where(g => g.GameObject.ActiveInHierarchy && Engine.UI.CanvasGroup.AlphaAt(g.GameObject) > 0.01f && g.Color.A > 0.01f)
            .Where(g => g is not Engine.UI.Text { Value.Length: 0 })
            .ToList();
        // If the filters let nothing through, no overlap could be found and the test would pass
        // without looking.
        Assert.NotEmpty(graphics);
        foreach (var button in new[] { testerTools.Tools.DebugButton, testerTools.Tools.SlotsButton })
        {
            // Graphics that are inactive, almost transparent or texts without characters were left
            // out above, since a button over them hides nothing.
            var rect = RectTransform.Of(button.GameObject).ScreenRect!.Value;
            foreach (var graphic in graphics)
                if (graphic.RectTransform.ScreenRect is { } shown && Overlap(shown, rect))
                    yield return $"in {where}: '{button.GameObject.Name}' at {Show(rect)} lies over '{graphic.GameObject.Name}' at {Show(shown)}";
        }
    }

    /// <summary>
    /// Compares strictly, so rectangles that only share an edge don't overlap: 0 to 10 and 10 to 20
    /// give 10 &gt; 10, which is false.
    /// </summary>
    private static bool Overlap(Engine.UI.Rect a, Engine.UI.Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) > MathF.Max(a.X, b.X) && MathF.Min(a.Max.Y, b.Max.Y) > MathF.Max(a.Y, b.Y);

    private static string Show(Engine.UI.Rect r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";

    /// <summary>
    /// Looked up anew at each use, so it is valid only after StartTools has built the panel.
    /// </summary>
    private Engine.GameObject Menu => game.Host.Scene.Find(DebugPanelBuilder.PanelName)!;

    private string Status => Label("Status");

    /// <summary>
    /// Reads the text as shown in the panel, so the tests cover the display and not just the model
    /// behind it.
    /// </summary>
    private string Label(string name) => Menu.Find(name)!.GetComponent<Engine.UI.Text>()!.Value;
}
