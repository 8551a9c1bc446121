using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Offline;

/// <summary>
/// Reads offline.json: a positive least absence no longer than the cap, finite positive multipliers and
/// gold prices from above 0 up to the balance at which the gold buttons open. Any fault names the file and field.
/// </summary>
public static class OfflineIncomeSettingsLoader
{
    private static readonly DataCheck Check = new(OfflineIncomeSettings.FileName);

    public static OfflineIncomeSettings Load(string folder) => Check.Read<OfflineIncomeSettings>(folder, Validate);

    public static OfflineIncomeSettings Parse(string json) => Check.Parse<OfflineIncomeSettings>(json, Validate);

    private static void Validate(OfflineIncomeSettings data)
    {
        Check.Positive(data.minSeconds, "$.minSeconds");
        if (!(data.defaultMaxSeconds >= data.minSeconds) || !double.IsFinite(data.defaultMaxSeconds))
            throw Check.Fault("$.defaultMaxSeconds", "must be a number not below minSeconds");
        Check.Positive(data.advertMultiplier, "$.advertMultiplier");
        CheckRow(data.baseRow, "$.baseRow");
        CheckRow(data.x2Row, "$.x2Row");
        CheckRow(data.x4Row, "$.x4Row");
        CheckRow(data.x8Row, "$.x8Row");
    }

    private static void CheckRow(OfflineIncomeSettings.ClaimRow? row, string at)
    {
        if (row == null) throw Check.Fault(at, "is missing");
        Check.Positive(row.multiplier, at + ".multiplier");
        if (row.goldClaims == null) throw Check.Fault(at + ".goldClaims", "is missing");
        for (int i = 0; i < row.goldClaims.Length; i++)
        {
            var claim = row.goldClaims[i] ?? throw Check.Fault($"{at}.goldClaims[{i}]", "is missing");
            Check.Positive(claim.multiplier, $"{at}.goldClaims[{i}].multiplier");
            if (!(claim.gold > 0 && claim.gold <= OfflineIncomeSystem.GoldClaimThreshold))
                throw Check.Fault($"{at}.goldClaims[{i}].gold", $"must be above 0 and at most {OfflineIncomeSystem.GoldClaimThreshold}");
        }
    }
}
