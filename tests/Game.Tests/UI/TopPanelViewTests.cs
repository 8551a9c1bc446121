/*
 * Checks how the heads-up panel turns new money, gold and income values into label text and
 * animation over time. The constructor builds the panel on a bare UiScreen, and tests then set
 * values and step frames through the driver. Money and gold share their tests through Counter,
 * which pairs a setter with its label, while ShownEachFrame samples a label frame by frame.
 */
using System.Globalization;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;

namespace Game.Tests.UI;

public sealed class TopPanelViewTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public void Dispose() => game.Dispose();

    private readonly HudData hud = HudData.Load(DataFolder.Path);
    private readonly TopPanelView panel;

    public TopPanelViewTests()
    {
        // UiScreen replaces the driver's host, so it must be created before the panel is built on
        // its canvas. The hud field is already loaded, since field initializers run before this
        // body.
        ui = new UiScreen(game);
        panel = HudBuilder.Build(ui.Screen, hud);
    }

    private (Action<double> Set, Text Label) Counter(string which) =>
        which == "money" ? (panel.SetMoney, panel.money!) : (panel.SetGold, panel.gold!);

    /// <summary>The label's value each frame until the count has surely ended; values stay below 1000 so the text is the whole number.</summary>
    private List<double> ShownEachFrame(Text label)
    {
        var shown = new List<double>();
        for (var i = 0; i < 40; i++)
        {
            game.RunFrame();
            shown.Add(double.Parse(label.Value, CultureInfo.InvariantCulture));
        }
        return shown;
    }

    [Fact]
    public void The_panel_registers_itself_as_the_heads_up_view() => Assert.Same(panel, GameView.TopPanel);

    [Theory]
    [InlineData("money")]
    [InlineData("gold")]
    public void The_first_value_shows_at_once_and_a_later_one_counts_there_over_the_default_duration(string which)
    {
        var (set, label) = Counter(which);

        set(1500);
        Assert.Equal("1.5K", label.Value);

        set(2500);
        // Setting a later value leaves the label alone until frames run; the checks at half time
        // and just past the full duration then bracket the count.
        Assert.Equal("1.5K", label.Value);
        game.RunSeconds(Utils.DefaultActionDuration / 2);
        Assert.NotEqual("1.5K", label.Value);
        Assert.NotEqual("2.5K", label.Value);
        game.RunSeconds(Utils.DefaultActionDuration / 2 + 0.05);
        Assert.Equal("2.5K", label.Value);
    }

    [Theory]
    [InlineData("money")]
    [InlineData("gold")]
    public void A_new_value_during_a_count_carries_on_from_the_value_shown_and_arrives_when_the_count_would_have_ended(string which)
    {
        var (set, label) = Counter(which);
        set(100);
        set(900);
        game.RunSeconds(0.1);
        var shownThen = double.Parse(label.Value, CultureInfo.InvariantCulture);
        // The range leaves out both 100 and 900, which proves the count is still under way when
        // the next value arrives.
        Assert.InRange(shownThen, 101, 899);

        set(100);
        var shown = ShownEachFrame(label);

        Assert.True(shown[0] <= shownThen, $"the count jumped from {shownThen} to {shown[0]}");
        // Equality with its own descending sort means the shown value never rises on the way back
        // to 100.
        Assert.Equal(shown.OrderByDescending(v => v), shown);
        // Rounds the remaining time up to whole frames. With a duration of 0.5 and a step of 0.03,
        // 0.4 / 0.03 = 13.3 gives 14; as index 0 is the first frame, shown[14] is read after 15.
        int framesLeft = (int)Math.Ceiling((Utils.DefaultActionDuration - 0.1) / game.Host.Step);
        Assert.Equal(100, shown[framesLeft]);
    }

    [Fact]
    public void The_income_shows_at_once_and_its_icon_pulses_only_when_it_rises()
    {
        var icon = panel.incomeIcon!;
        var pulses = new List<bool>();
        // Records whether the icon grew past 1.01 during 40 frames, then requires it to be back at
        // scale 1, so one pulse cannot leak into the next reading.
        void SetAndWatch(double income)
        {
            panel.SetIncome(income);
            var grew = false;
            for (var i = 0; i < 40; i++)
            {
                game.RunFrame();
                grew |= icon.LocalScale.X > 1.01f;
            }
            pulses.Add(grew);
            Assert.Equal(1f, icon.LocalScale.X, 3);
        }

        SetAndWatch(12);
        Assert.Equal("12$/s", panel.income!.Value);
        SetAndWatch(12);
        SetAndWatch(7);
        Assert.Equal("7$/s", panel.income.Value);
        SetAndWatch(1500);
        Assert.Equal("1.5K$/s", panel.income.Value);

        // The first 12 counts as a rise, the repeated 12 and the drop to 7 do not, and 1500 does.
        Assert.Equal([true, false, false, true], pulses);
    }
}
