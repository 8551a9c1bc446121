using Engine;
using Quenmoor.Gen2.Controllers;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The purchase controllers the bot buys through: the same ones a player's buttons call, on the bot's own
/// object, with no analytics. Each purchase points the controller at the model's id first.
/// </summary>
public sealed class BotControllers
{
    private readonly RiverController river;
    private readonly StationController station;
    private readonly WheelController wheel;
    private readonly BonusController bonus;

    public BotControllers(GameObject owner)
    {
        river = owner.AddComponent(new RiverController());
        station = owner.AddComponent(new StationController());
        wheel = owner.AddComponent(new WheelController());
        bonus = owner.AddComponent(new BonusController());
    }

    public void UnlockRiver(int id) => At(river, id).UnlockRiver();
    public void RaiseRiver(int id) => At(river, id).IncreaseLevel();
    public void WidenRiver(int id) => At(river, id).IncreaseWidth();

    public void BuyStation(int id)
    {
        station.ID = id;
        station.Buy();
    }

    public void UpgradeWheel(int id)
    {
        wheel.ID = id;
        wheel.IncreaseLevel();
    }

    public void BuyBonus(int id)
    {
        bonus.bonusId = id;
        bonus.BuyBonus();
    }

    private static RiverController At(RiverController controller, int id)
    {
        controller.ID = id;
        return controller;
    }
}
