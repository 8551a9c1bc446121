/*
 * Takes its modifier per level from the balance and saves only the level; InstallSettings has to
 * run before Load, which uses both that modifier and MaxLevel.
 */
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>Raises the income of the cities the institute serves.</summary>
public class CityIncomeBonusModel : InstituteBonusModel
{
    private const string KeyWord = "CityIncomeBonus";

    public double ModifierPerLevel;

    public CityIncomeBonusModel(int id, int instituteId) : base(id, instituteId)
    {
    }

    public override void InstallSettings(BalanceSettings balance)
    {
        base.InstallSettings(balance);
        // Found by type, whereas the base picks its common fields by position.
        ModifierPerLevel = FirstOfKind<CityIncomeBonusBalance>(balance).ModifierPerLevel;
    }

    public override void Load()
    {
        ModifierByLevel = ModifierPerLevel;
        LoadLevel(KeyWord);
    }

    public override void Save() => SaveLevel(KeyWord);
}
