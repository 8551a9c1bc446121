using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;

namespace Game.Tests.Map;

/// <summary>City payouts with the map shown fly to the money counter and are credited as they land; with the map hidden, at once.</summary>
public class CityPayoutTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static double InFlightMoney => RewardPuller.Instance!.InFlight.Where(share => share.Reward == RewardType.Money).Sum(share => share.Amount);

    /// <summary>The map button shows from the third station on.</summary>
    private void ShowMap()
    {
        game.BuyStations(3);
        game.RunSeconds(0.5);
        game.OpenMapByButton();
    }

    [Fact]
    public void A_tap_on_the_collect_button_flies_the_income_in()
    {
        game.PlayMap(() =>
        {
            Saved.StationBought(1);
            Saved.City(1, 2, 1f);
        });
        ShowMap();
        var view = game.Map.Cities[0];
        game.Cameras.mapScrollObserver!.WarpTo(view.Transform.Position);
        game.RunFrame();
        double before = game.Money.Value;
        double income = game.City(1).Income.Value;
        Assert.True(income > 0);

        game.Click(view._collectButton!);
        Assert.Equal(0f, game.City(1).Progress.Value);
        Assert.Equal(income, InFlightMoney, 6);
        Assert.True(game.Money.Value < before + income);

        game.RunSeconds(2);
        Assert.Equal(0, InFlightMoney);
        Assert.True(game.Money.Value >= before + income);
    }

    /// <summary>Auto-take level 5 pays a full bar 20 ticks after the start; the frame of the payout is looked at.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_auto_take_payout_flies_in_only_while_the_map_is_shown(bool mapShown)
    {
        game.PlayMap(() =>
        {
            Saved.City(1, 2, 1f);
            Saved.Institute(1, 1);
            Utils.SetInt(SaveKey.Of("AutoTakeBonus", "Institute1", 2), 5);
        });
        if (mapShown) ShowMap();
        Assert.Equal(mapShown, game.MapModel.Visibility.Value);
        // One frame per second of the play clock, so every frame is a city tick.
        game.Host.Step = 1;
        double income = game.City(1).Income.Value;
        Assert.True(income > 0);
        double before = game.Money.Value;
        for (int tick = 0; tick < 30 && game.City(1).Progress.Value >= 1; tick++)
        {
            before = game.Money.Value;
            game.RunFrame();
        }

        Assert.Equal(0f, game.City(1).Progress.Value);
        Assert.Equal(mapShown ? income : 0, InFlightMoney, 6);
        Assert.Equal(!mapShown, game.Money.Value >= before + income);
        game.Host.Step = Engine.HeadlessHost.DefaultStep;
        game.RunSeconds(2);
        Assert.Equal(0, InFlightMoney);
        Assert.True(game.Money.Value >= before + income);
    }
}
