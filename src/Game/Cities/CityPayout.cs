using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>Pays a full city bar and starts the bar again.</summary>
public static class CityPayout
{
    private const int MapId = 1;

    /// <summary>
    /// With the map shown the income flies from the city's buildings to the money counter and is credited
    /// as its icons land; with the map hidden it is credited at once.
    /// </summary>
    public static void Pay(CityModel city, CityView? view)
    {
        double amount = city.Income.Value;
        var origin = view?.Buildings?.Transform ?? view?.Transform;
        if (origin != null && GameModel.GetMapById(MapId).Visibility.Value && RewardPuller.Instance is { } puller)
            puller.Pull(origin, RewardType.Money, amount, fromWorld: true);
        else
            GameModel.Player.Money.Value += amount;
        city.CurrentAutoTakeTimer.Value = 0;
        city.Progress.Value = 0;
    }
}
