/*
 * Plays the real game and presses booster controllers to see how stock, gold and published events
 * change. BoosterPlay starts the game and collects each requested video in its Videos list, so a
 * test decides when and how a video ends by calling the stored completion. A test sets gold
 * through the setup callback, presses a controller, plays one frame and then reads the static
 * GameModel and the publisher's events.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.SOData;

namespace Game.Tests.Boosters;

/// <summary>Filling the stock: buying with gold, a rewarded video, and the acquired flag.</summary>
public class BoosterStockTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BoosterPlay boosterPlay;

    public BoosterStockTests() => boosterPlay = new BoosterPlay(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BoosterType.Time2X, 5)]
    [InlineData(BoosterType.Time5X, 15)]
    [InlineData(BoosterType.Time10X, 40)]
    public void Buying_spends_the_gold_price_and_adds_one_unit(BoosterType type, double price)
    {
        // One gold more than the price, so the remainder of 1 shows that exactly the price was
        // taken and not the whole purse.
        boosterPlay.PlayWithBoosters(() => GameModel.Player.Gold.SetUnevented(price + 1));

        boosterPlay.Control(type).BuyBooster();
        game.RunFrame();

        Assert.Equal(1, GameModel.Player.Gold.Value);
        Assert.Equal(1, BoosterPlay.Booster(type).Quantity.Value);
        // Comparing the whole list also proves that nothing else was published during the start or
        // the purchase.
        Assert.Equal([$"BoosterBuy_Gold_{type}"], game.Publisher.Events);
    }

    [Fact]
    public void Buying_without_enough_gold_changes_nothing()
    {
        // One short of the 40 that Time10X costs, the closest amount that must still be refused.
        boosterPlay.PlayWithBoosters(() => GameModel.Player.Gold.SetUnevented(39));

        boosterPlay.Control(BoosterType.Time10X).BuyBooster();
        game.RunFrame();

        Assert.Equal(39, GameModel.Player.Gold.Value);
        Assert.Equal(0, BoosterPlay.Booster(BoosterType.Time10X).Quantity.Value);
        Assert.Empty(game.Publisher.Events);
    }

    [Fact]
    public void A_watched_video_adds_one_unit_of_the_cards_kind_through_the_shared_placement()
    {
        boosterPlay.PlayWithBoosters();

        boosterPlay.Control(BoosterType.Time5X).AddBoosterByAd();
        var (completion, placement) = Assert.Single(boosterPlay.Videos);
        Assert.Equal(BoosterController.RewardedPlacement, placement);
        // Asking for the video must not pay out yet; the unit arrives only through the completion
        // with true.
        Assert.Equal(0, BoosterPlay.Booster(BoosterType.Time5X).Quantity.Value);
        completion(true);
        game.RunFrame();

        Assert.Equal(1, BoosterPlay.Booster(BoosterType.Time5X).Quantity.Value);
        Assert.Equal(0, BoosterPlay.Booster(BoosterType.Time2X).Quantity.Value);
        Assert.Equal(["BoosterRewarded_Time5X"], game.Publisher.Events);
    }

    [Fact]
    public void A_video_closed_early_adds_nothing()
    {
        boosterPlay.PlayWithBoosters();

        boosterPlay.Control(BoosterType.Time2X).AddBoosterByAd();
        boosterPlay.Videos[0].Completion(false);
        game.RunFrame();

        Assert.Equal(0, BoosterPlay.Booster(BoosterType.Time2X).Quantity.Value);
        Assert.Empty(game.Publisher.Events);
    }

    [Fact]
    public void A_kind_is_acquired_once_it_was_in_stock_and_stays_so_when_spent()
    {
        // Exactly the price of one Time2X unit, so the purchase goes through and leaves no gold.
        boosterPlay.PlayWithBoosters(() => GameModel.Player.Gold.SetUnevented(5));
        Assert.False(BoosterPlay.Booster(BoosterType.Time2X).IsAcquired.Value);

        boosterPlay.Control(BoosterType.Time2X).BuyBooster();
        game.RunFrame();
        Assert.True(BoosterPlay.Booster(BoosterType.Time2X).IsAcquired.Value);
        Assert.False(BoosterPlay.Booster(BoosterType.Time5X).IsAcquired.Value);

        // Using the only unit brings the quantity back to 0, which separates the acquired flag
        // from the current stock.
        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();
        Assert.Equal(0, BoosterPlay.Booster(BoosterType.Time2X).Quantity.Value);
        Assert.True(BoosterPlay.Booster(BoosterType.Time2X).IsAcquired.Value);
    }
}
