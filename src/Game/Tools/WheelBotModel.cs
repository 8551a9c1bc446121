using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// A wheel for the bot: open when its station is bought, its river is wide enough for its slot and the
/// wheel before it on the station is built.
/// </summary>
public sealed class WheelBotModel(Wheel wheel, Station station, River river, Wheel? previous, BotControllers controllers) : IBotModel
{
    public Wheel Wheel { get; } = wheel;

    public string BotName => "Wheel" + Wheel.ID;
    public string BotParent => "Station" + Wheel.StationId;
    public double BotCost => Wheel.Cost.Value;

    public int BotLevel
    {
        get => Wheel.Level.Value;
        set => Wheel.Level.Value = value;
    }

    public int BotMaxLevel => Wheel.MaxLevel;
    public double BotIncome => Wheel.Income.Value;

    public bool ActiveForBot =>
        station.Active.Value && river.Width.Value >= Wheel.PositionOnStation && (previous == null || previous.Level.Value > 0);

    public bool IsFirstUpgrade => BotLevel == 0;
    public bool CanBeUpgrade => ActiveForBot && Wheel.Level.Value < Wheel.MaxLevel;

    public bool TryUpgrade()
    {
        int before = Wheel.Level.Value;
        controllers.UpgradeWheel(Wheel.ID);
        return Wheel.Level.Value > before;
    }
}
