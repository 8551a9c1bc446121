using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.SOData;

namespace Game.Tests.Boosters;

/// <summary>Filling the stock: buying with gold, a rewarded video, and the acquired flag.</summary>
public class BoosterStockTests : BoosterSceneTest
{
    [Theory]
    [InlineData(BoosterType.Time2X, 5)]
    [InlineData(BoosterType.Time5X, 15)]
    [InlineData(BoosterType.Time10X, 40)]
    public void Buying_spends_the_gold_price_and_adds_one_unit(BoosterType type, double price)
    {
        PlayWithBoosters(() => GameModel.Player.Gold.SetUnevented(price + 1));

        Control(type).BuyBooster();
        RunFrame();

        Assert.Equal(1, GameModel.Player.Gold.Value);
        Assert.Equal(1, Booster(type).Quantity.Value);
        Assert.Equal([$"BoosterBuy_Gold_{type}"], Publisher.Events);
    }

    [Fact]
    public void Buying_without_enough_gold_changes_nothing()
    {
        PlayWithBoosters(() => GameModel.Player.Gold.SetUnevented(39));

        Control(BoosterType.Time10X).BuyBooster();
        RunFrame();

        Assert.Equal(39, GameModel.Player.Gold.Value);
        Assert.Equal(0, Booster(BoosterType.Time10X).Quantity.Value);
        Assert.Empty(Publisher.Events);
    }

    [Fact]
    public void A_watched_video_adds_one_unit_of_the_cards_kind_through_the_shared_placement()
    {
        PlayWithBoosters();

        Control(BoosterType.Time5X).AddBoosterByAd();
        var (completion, placement) = Assert.Single(Videos);
        Assert.Equal(BoosterController.RewardedPlacement, placement);
        Assert.Equal(0, Booster(BoosterType.Time5X).Quantity.Value);
        completion(true);
        RunFrame();

        Assert.Equal(1, Booster(BoosterType.Time5X).Quantity.Value);
        Assert.Equal(0, Booster(BoosterType.Time2X).Quantity.Value);
        Assert.Equal(["BoosterRewarded_Time5X"], Publisher.Events);
    }

    [Fact]
    public void A_video_closed_early_adds_nothing()
    {
        PlayWithBoosters();

        Control(BoosterType.Time2X).AddBoosterByAd();
        Videos[0].Completion(false);
        RunFrame();

        Assert.Equal(0, Booster(BoosterType.Time2X).Quantity.Value);
        Assert.Empty(Publisher.Events);
    }

    [Fact]
    public void A_kind_is_acquired_once_it_was_in_stock_and_stays_so_when_spent()
    {
        PlayWithBoosters(() => GameModel.Player.Gold.SetUnevented(5));
        Assert.False(Booster(BoosterType.Time2X).IsAcquired.Value);

        Control(BoosterType.Time2X).BuyBooster();
        RunFrame();
        Assert.True(Booster(BoosterType.Time2X).IsAcquired.Value);
        Assert.False(Booster(BoosterType.Time5X).IsAcquired.Value);

        Control(BoosterType.Time2X).UseBooster();
        RunFrame();
        Assert.Equal(0, Booster(BoosterType.Time2X).Quantity.Value);
        Assert.True(Booster(BoosterType.Time2X).IsAcquired.Value);
    }
}
