using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Offline;

/// <summary>
/// Reads offline.json: a positive least absence no longer than the cap, finite positive multipliers and
/// gold prices from above 0 up to the balance at which the gold buttons open. Any fault names the file and field.
/// </summary>
public static class OfflineIncomeSettingsLoader
{
    public static OfflineIncomeSettings Load(string folder)
    {
        var path = Path.Combine(folder, OfflineIncomeSettings.FileName);
        if (!File.Exists(path)) throw Fault("$", "the file is missing");
        return Parse(File.ReadAllText(path));
    }

    public static OfflineIncomeSettings Parse(string json)
    {
        var data = GameDataLoader.Parse<OfflineIncomeSettings>(json, OfflineIncomeSettings.FileName);
        if (!(data.minSeconds > 0) || !double.IsFinite(data.minSeconds)) throw Fault("$.minSeconds", "must be a number above 0");
        if (!(data.defaultMaxSeconds >= data.minSeconds) || !double.IsFinite(data.defaultMaxSeconds))
            throw Fault("$.defaultMaxSeconds", "must be a number not below minSeconds");
        RequireMultiplier(data.advertMultiplier, "$.advertMultiplier");
        CheckRow(data.baseRow, "$.baseRow");
        CheckRow(data.x2Row, "$.x2Row");
        CheckRow(data.x4Row, "$.x4Row");
        CheckRow(data.x8Row, "$.x8Row");
        return data;
    }

    private static void CheckRow(OfflineIncomeSettings.ClaimRow? row, string at)
    {
        if (row == null) throw Fault(at, "is missing");
        RequireMultiplier(row.multiplier, at + ".multiplier");
        if (row.goldClaims == null) throw Fault(at + ".goldClaims", "is missing");
        for (int i = 0; i < row.goldClaims.Length; i++)
        {
            var claim = row.goldClaims[i] ?? throw Fault($"{at}.goldClaims[{i}]", "is missing");
            RequireMultiplier(claim.multiplier, $"{at}.goldClaims[{i}].multiplier");
            if (!(claim.gold > 0 && claim.gold <= OfflineIncomeSystem.GoldClaimThreshold))
                throw Fault($"{at}.goldClaims[{i}].gold", $"must be above 0 and at most {OfflineIncomeSystem.GoldClaimThreshold}");
        }
    }

    private static void RequireMultiplier(double value, string at)
    {
        if (!(value > 0) || !double.IsFinite(value)) throw Fault(at, "must be a number above 0");
    }

    private static GameDataException Fault(string path, string problem) => new(OfflineIncomeSettings.FileName, path, problem);
}
