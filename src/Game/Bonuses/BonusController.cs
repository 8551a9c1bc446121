/*
 * Buys one level of a bonus per click: the price leaves the matching balance first, then the level
 * rises, and BonusesSystem derives the next price and effect from it.
 */
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The buy button of one bonus card: the next level for money or gold. No vibration.</summary>
public class BonusController : Component
{
    public int bonusId;
    public IPublisherServices? publisherServices;

    public int ID => bonusId;

    public void BuyBonus()
    {
        Bonus bonus = GameModel.GetBonusById(ID);
        if (bonus.Level.Value >= bonus.MaxLevel) return;
        // A currency other than gold or money counts as unpaid, so the level stays.
        bool paid = bonus.Currency switch
        {
            Currency.Gold => GameModel.TrySpendGold(bonus.Cost.Value),
            Currency.Money => GameModel.TrySpendMoney(bonus.Cost.Value),
            _ => false,
        };
        if (!paid) return;
        bonus.Level.Value += 1;
        string kind = bonus.Currency == Currency.Gold ? "Gold" : "Money";
        // The level is already raised: buying from 2 reports Level_3.
        publisherServices?.SendEvent($"Bonus_{kind}_{bonus.ID}:Level_{bonus.Level.Value}");
    }
}
