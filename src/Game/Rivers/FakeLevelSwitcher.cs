using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>The end-of-content level switch: its shown price and whether the last station is active.</summary>
public class FakeLevelSwitcher
{
    public double Cost;

    public readonly BooledVariable<bool> IsAvailable = new();

    public void InstallSettings(BalanceSettings balance) => Cost = balance.fakeLevelSwitcherCost;
}
