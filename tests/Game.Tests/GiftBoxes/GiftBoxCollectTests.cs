using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;

namespace Game.Tests.GiftBoxes;

public class GiftBoxCollectTests : GiftBoxSceneTest
{
    private static RewardPuller Puller => RewardPuller.Instance!;

    private double InFlight(RewardType type) => Puller.InFlight.Where(s => s.Reward == type).Sum(s => s.Amount);

    [Fact]
    public void A_money_box_pays_its_value_times_the_gift_box_income()
    {
        using var data = Data(Money30);
        PlayWithBoxes(data, savedCount: 1);
        // A time booster raises both incomes alike; the box counts it.
        GameModel.GetBoosterById(1).Quantity.Value = 1;
        Game.Boosters.Controllers[BoosterType.Time2X].UseBooster();
        RunFrame();
        double income = GiftBoxController.Income;
        Assert.True(income > 0);
        Assert.Equal(2, GameModelUtils.GetTimeBoosterModifier());
        Assert.Equal(IncomeSystem.Income, income, 9);

        var box = Boxes.Single();
        Click(box.GameObject);
        RunFrame();
        Assert.True(box.Used);
        Assert.Equal(30 * income, InFlight(RewardType.Money), 6);
    }

    [Fact]
    public void A_tap_collects_once_and_the_box_leaves_after_its_shrink()
    {
        using var data = Data(Gold2);
        PlayWithBoxes(data, savedCount: 1);
        var box = Boxes.Single();
        double gold = GameModel.Player.Gold.Value;

        Click(box.GameObject);
        Assert.True(box.Used);
        Assert.True(Model.Collected.Value);
        box.Collect();
        RunFrame();
        Assert.Equal(2, InFlight(RewardType.Gold));
        // Still counted while it shrinks.
        Assert.Equal(1, Model.Count.Value);

        RunSeconds(3);
        Assert.True(box.IsDestroyed);
        Assert.Equal(0, Model.Count.Value);
        Assert.Equal(gold + 2, GameModel.Player.Gold.Value);
        Assert.Equal("0", Game.Widgets.GoToDam.goToDamCounter.Value);
    }

    [Fact]
    public void A_tap_while_a_window_is_open_does_nothing()
    {
        using var data = Data(Gold2);
        PlayWithBoxes(data, savedCount: 1);
        var box = Boxes.Single();
        Click(Game.Bonuses.OpenButton);
        RunSeconds(1);
        Assert.True(Game.Bonuses.Window.IsVisible);

        box.Collect();
        Assert.False(box.Used);
        Assert.Empty(Puller.InFlight);
        Assert.False(Model.Collected.Value);
    }

    [Fact]
    public void The_bot_collects_every_box_on_the_track_once()
    {
        using var data = Data(Gold2);
        PlayWithBoxes(data, savedCount: 4);
        Track.CollectAll();
        Track.CollectAll();
        RunFrame();
        Assert.All(Boxes, box => Assert.True(box.Used));
        Assert.Equal(8, InFlight(RewardType.Gold));
        RunSeconds(3);
        Assert.Equal(0, Model.Count.Value);
    }
}
