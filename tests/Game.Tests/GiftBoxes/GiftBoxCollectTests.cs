/*
 * Checks what a gift box pays and how it leaves the track, starting from saved boxes so that no
 * test has to wait for one to arrive. GiftBoxPlay prepares the data and starts the game on the
 * shared GameDriver. A collected box is marked Used at once, its reward travels through
 * RewardPuller, and the model's count drops after the box has shrunk away, so the tests look both
 * right after collecting and three seconds later.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;

namespace Game.Tests.GiftBoxes;

public class GiftBoxCollectTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly GiftBoxPlay giftBoxes;

    public GiftBoxCollectTests() => giftBoxes = new GiftBoxPlay(game);

    public void Dispose() => game.Dispose();

    private static RewardPuller Puller => RewardPuller.Instance!;

    private double InFlight(RewardType type) => Puller.InFlight.Where(s => s.Reward == type).Sum(s => s.Amount);

    [Fact]
    public void A_money_box_pays_its_value_times_the_gift_box_income()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Money30);
        giftBoxes.PlayWithBoxes(data, savedCount: 1);
        // A time booster raises both incomes alike; the box counts it.
        GameModel.GetBoosterById(1).Quantity.Value = 1;
        game.Game.Boosters.Controllers[BoosterType.Time2X].UseBooster();
        game.RunFrame();
        double income = GiftBoxController.Income;
        Assert.True(income > 0);
        Assert.Equal(2, GameModelUtils.GetTimeBoosterModifier());
        Assert.Equal(IncomeSystem.Income, income, 9);

        var box = giftBoxes.Boxes.Single();
        game.Click(box.GameObject);
        game.RunFrame();
        Assert.True(box.Used);
        // An income of 4 would put 120 in flight.
        Assert.Equal(30 * income, InFlight(RewardType.Money), 6);
    }

    [Fact]
    public void A_tap_collects_once_and_the_box_leaves_after_its_shrink()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Gold2);
        giftBoxes.PlayWithBoxes(data, savedCount: 1);
        var box = giftBoxes.Boxes.Single();
        double gold = GameModel.Player.Gold.Value;

        game.Click(box.GameObject);
        Assert.True(box.Used);
        Assert.True(GiftBoxPlay.Model.Collected.Value);
        // A second collection of the used box must add nothing: the sum below stays 2 instead of
        // 4.
        box.Collect();
        game.RunFrame();
        Assert.Equal(2, InFlight(RewardType.Gold));
        // Still counted while it shrinks.
        Assert.Equal(1, GiftBoxPlay.Model.Count.Value);

        // Long enough for the shrink and the landing of the gold, yet shorter than the ten-second
        // interval after which a new box would raise the count.
        game.RunSeconds(3);
        Assert.True(box.IsDestroyed);
        Assert.Equal(0, GiftBoxPlay.Model.Count.Value);
        Assert.Equal(gold + 2, GameModel.Player.Gold.Value);
        Assert.Equal("0", game.Game.Widgets.GoToDam.goToDamCounter.Value);
    }

    [Fact]
    public void A_tap_while_a_window_is_open_does_nothing()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Gold2);
        giftBoxes.PlayWithBoxes(data, savedCount: 1);
        var box = giftBoxes.Boxes.Single();
        game.Click(game.Game.Bonuses.OpenButton);
        game.RunSeconds(1);
        Assert.True(game.Game.Bonuses.Window.IsVisible);

        // Collect is called directly, so the refusal comes from the box's own check and not from
        // the window catching the click.
        box.Collect();
        Assert.False(box.Used);
        Assert.Empty(Puller.InFlight);
        Assert.False(GiftBoxPlay.Model.Collected.Value);
    }

    [Fact]
    public void The_bot_collects_every_box_on_the_track_once()
    {
        using var data = GiftBoxPlay.Data(GiftBoxPlay.Gold2);
        giftBoxes.PlayWithBoxes(data, savedCount: 4);
        giftBoxes.Track.CollectAll();
        // The repeated call finds the boxes used, so four boxes of 2 gold give 8 and not 16.
        giftBoxes.Track.CollectAll();
        game.RunFrame();
        Assert.All(giftBoxes.Boxes, box => Assert.True(box.Used));
        Assert.Equal(8, InFlight(RewardType.Gold));
        game.RunSeconds(3);
        Assert.Equal(0, GiftBoxPlay.Model.Count.Value);
    }
}
