using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// When the bot uses boosters: collects the gift boxes on the river and fires every stocked time booster,
/// its whole stock back to back. Then the next decision.
/// </summary>
public sealed class CollectGiftBoxState(IBotStateMachine machine, BotSettings settings, IGiftBoxCollector? giftBoxes) : IBotState
{
    public void Enter()
    {
        if (settings.data.UseBoosters)
        {
            giftBoxes?.CollectAll();
            foreach (Booster booster in GameModel.Boosters.Values) FireStock(booster);
        }
        machine.ChangeState<BuyGradeState>();
    }

    public void Exit()
    {
    }

    public static void FireStock(Booster booster)
    {
        int q = booster.Quantity.Value;
        if (q < 1) return;
        var stock = booster.Duration * q;
        if (booster.IsActive.Value)
        {
            booster.TotalSeconds.Value += stock.TotalSeconds;
            booster.EndDate.Value += stock;
        }
        else
        {
            booster.TotalSeconds.Value = stock.TotalSeconds;
            booster.EndDate.Value = GameTime.UtcNow + stock;
        }
        booster.Quantity.Value = 0;
    }
}
