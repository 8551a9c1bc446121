using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>Pays a full city bar and starts the bar again.</summary>
public static class CityPayout
{
    public static void Pay(CityModel city)
    {
        // The reward fly-in takes this amount over once it exists, while the map is shown.
        GameModel.Player.Money.Value += city.Income.Value;
        city.CurrentAutoTakeTimer.Value = 0;
        city.Progress.Value = 0;
    }
}
