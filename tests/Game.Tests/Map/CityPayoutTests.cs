using Quenmoor;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;

namespace Game.Tests.Map;

/// <summary>City payouts with the map shown fly to the money counter and are credited as they land; with the map hidden, at once.</summary>
public class CityPayoutTests : MapViewSceneTest
{
    private static double InFlightMoney => RewardPuller.Instance!.InFlight.Where(share => share.Reward == RewardType.Money).Sum(share => share.Amount);

    /// <summary>The map button shows from the third station on.</summary>
    private void ShowMap()
    {
        BuyStations(3);
        RunSeconds(0.5);
        OpenMapByButton();
    }

    [Fact]
    public void A_tap_on_the_collect_button_flies_the_income_in()
    {
        PlayMap(() =>
        {
            SaveStationBought(1);
            SaveCity(1, 2, 1f);
        });
        ShowMap();
        var view = Map.Cities[0];
        Cameras.mapScrollObserver!.WarpTo(view.Transform.Position);
        RunFrame();
        double before = Money.Value;
        double income = City(1).Income.Value;
        Assert.True(income > 0);

        Click(view._collectButton!);
        Assert.Equal(0f, City(1).Progress.Value);
        Assert.Equal(income, InFlightMoney, 6);
        Assert.True(Money.Value < before + income);

        RunSeconds(2);
        Assert.Equal(0, InFlightMoney);
        Assert.True(Money.Value >= before + income);
    }

    /// <summary>Auto-take level 5 pays a full bar 20 ticks after the start; the frame of the payout is looked at.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_auto_take_payout_flies_in_only_while_the_map_is_shown(bool mapShown)
    {
        PlayMap(() =>
        {
            SaveCity(1, 2, 1f);
            SaveInstitute(1, 1);
            Utils.SetInt(SaveKey.Of("AutoTakeBonus", "Institute1", 2), 5);
        });
        if (mapShown) ShowMap();
        Assert.Equal(mapShown, MapModel.Visibility.Value);
        // One frame per second of the play clock, so every frame is a city tick.
        Host.Step = 1;
        double income = City(1).Income.Value;
        Assert.True(income > 0);
        double before = Money.Value;
        for (int tick = 0; tick < 30 && City(1).Progress.Value >= 1; tick++)
        {
            before = Money.Value;
            RunFrame();
        }

        Assert.Equal(0f, City(1).Progress.Value);
        Assert.Equal(mapShown ? income : 0, InFlightMoney, 6);
        Assert.Equal(!mapShown, Money.Value >= before + income);
        Host.Step = Engine.HeadlessHost.DefaultStep;
        RunSeconds(2);
        Assert.Equal(0, InFlightMoney);
        Assert.True(Money.Value >= before + income);
    }
}
