using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// The bot's part of a slot: its settings, both charts' points by category, its clocks and the charts'
/// label lists. A slot taken without the bot keeps the all-zero settings and null maps and lists.
/// </summary>
public sealed class BotData
{
    public SlotBotSettings botSettings = new();
    public Dictionary<string, List<SlotPoint>>? incomeGraphPoints;
    public Dictionary<string, List<SlotPoint>>? upgradesGraphPoints;
    public float sessionTime;
    public int scaledSessionTime;
    public double savedRealtime;
    public List<string>? incomeList;
    public List<string>? upgradedList;

    /// <summary>Whether a bot wrote this entry: a bot always plays at a time scale of at least 1.</summary>
    [JsonIgnore] public bool HasBotState => botSettings.data.TimeScale > 0;
}

/// <summary>The bot's settings object as the slot file keeps it.</summary>
public sealed class SlotBotSettings
{
    public SlotBotSettingsData data;
    public string name = "";
    public int hideFlags;
}

/// <summary>The bot's eight settings.</summary>
public struct SlotBotSettingsData
{
    public float TimeBeforeBuy;
    public float WaitMoneyTime;
    public float ThinkingTime;
    public int TimeScale;
    public bool BuyBonuses;
    public bool UseBoosters;

    /// <summary>0 by price, 1 by profit.</summary>
    public int SortBy;

    public SlotBotQuality? BotQuality;
}

/// <summary>The bot's rendering options.</summary>
public sealed class SlotBotQuality
{
    public bool UseLight;
    public bool UseWorld;
    public string name = "";
    public int hideFlags;
}

/// <summary>A chart point; its length and squared length are written beside it and ignored when read.</summary>
public struct SlotPoint
{
    public float x;
    public float y;
    public float z;

    public SlotPoint(float x, float y, float z = 0f)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    [JsonPropertyOrder(1)] public readonly float magnitude => MathF.Sqrt(sqrMagnitude);
    [JsonPropertyOrder(2)] public readonly float sqrMagnitude => x * x + y * y + z * z;
}
