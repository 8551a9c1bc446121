/*
 * Carries the settings of a daily gold offer from JSON to the code that builds it, with Load
 * running the checks on the object just read.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>The daily gold offer's scene values: its saved-key prefix, uses per day, gold per use and look (ui/daily-gold.json).</summary>
public sealed class DailyGoldOfferData
{
    public const string FileName = "daily-gold.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public string shortName = "";
    public int maxUses;
    public double reward;

    /// <summary>From the heads-up canvas's top left corner.</summary>
    public Vector2 position;
    public Vector2 size;
    public float iconSize;
    public float fontSize;
    [JsonConverter(typeof(HexColorConverter))] public Color iconColor;
    [JsonConverter(typeof(HexColorConverter))] public Color noConnectionColor;

    public static DailyGoldOfferData Load(string dataFolder) => Check.Read<DailyGoldOfferData>(dataFolder, data =>
    {
        // UIRewardedAd makes its saved keys by adding suffixes to a short name, so "gold" gives
        // gold_uses and gold_day; a blank name would leave only the bare suffixes.
        Check.That(!string.IsNullOrWhiteSpace(data.shortName), "$.shortName", "needs a name for the saved keys");
        // With 0 uses, UIRewardedAd would be locked from the first frame, since its test is 0 >=
        // 0.
        Check.Positive(data.maxUses, "$.maxUses");
        Check.Positive(data.reward, "$.reward");
        Check.Positive(data.size, "$.size");
        Check.Positive(data.iconSize, "$.iconSize");
        Check.Positive(data.fontSize, "$.fontSize");
    });
}
