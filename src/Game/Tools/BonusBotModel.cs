/*
 * Presents a bonus to the bot's buying rules as a model with a price, a level and no income, and
 * buys it through the shared controllers.
 */
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Bot;

/// <summary>A global bonus for the bot: available when its own wallet (money or gold) covers the price.</summary>
public sealed class BonusBotModel(Bonus bonus, BotControllers controllers) : IBotModel
{
    public Bonus Bonus { get; } = bonus;

    public string BotName => "Bonus" + Bonus.ID;
    public string BotParent => "";
    public double BotCost => Bonus.Cost.Value;

    public int BotLevel
    {
        get => Bonus.Level.Value;
        set => Bonus.Level.Value = value;
    }

    public int BotMaxLevel => Bonus.MaxLevel;
    /// <summary>
    /// With a positive price the ratio is therefore 0, so any station or wheel with a positive
    /// ratio is preferred.
    /// </summary>
    public double BotIncome => 0;

    public bool ActiveForBot => Bonus.Currency switch
    {
        Currency.Money => Bonus.Cost.Value <= BotMoney.Money,
        Currency.Gold => Bonus.Cost.Value <= BotMoney.Gold,
        _ => false,
    };

    public bool IsFirstUpgrade => Bonus.Level.Value == 0;
    public bool CanBeUpgrade => ActiveForBot && Bonus.Level.Value < Bonus.MaxLevel;

    public bool TryUpgrade()
    {
        // Success is judged by the level having risen, so a purchase that leaves it unchanged
        // returns false.
        int before = Bonus.Level.Value;
        controllers.BuyBonus(Bonus.ID);
        return Bonus.Level.Value > before;
    }
}
