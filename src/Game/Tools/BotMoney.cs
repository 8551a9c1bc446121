using Quenmoor.Gen2.System;

namespace Quenmoor.Gen2.Bot;

/// <summary>The player's wallets and income as the bot reads them.</summary>
public static class BotMoney
{
    public static double Money => GameModel.Player.Money.Value;
    public static double Gold => GameModel.Player.Gold.Value;
    public static double Income => IncomeSystem.Income;
}
