using Engine;
using Engine.Services;
using Quenmoor.Ostravel.Saves;

namespace Quenmoor.Gen2.Bot;

/// <summary>The bot's entries of the slot file and the conversions between the bot's own records and the file's.</summary>
public static class BotSlotState
{
    /// <summary>The entry a slot being taken has just been given.</summary>
    public static BotData Written(AllPrefs allData) => allData.botDataList[^1];

    /// <summary>The entry of the slot being restored; null when the file has none or a scene without the bot wrote it.</summary>
    public static BotData? ToRead(AllPrefs allData) =>
        allData.indexForRead >= 0 && allData.indexForRead < allData.botDataList.Count && allData.botDataList[allData.indexForRead] is { HasBotState: true } entry
            ? entry
            : null;

    public static SlotBotSettingsData ToSlot(BotSettingsStruct settings) => new()
    {
        TimeBeforeBuy = settings.TimeBeforeBuy,
        WaitMoneyTime = settings.WaitMoneyTime,
        ThinkingTime = settings.ThinkingTime,
        TimeScale = settings.TimeScale,
        BuyBonuses = settings.BuyBonuses,
        UseBoosters = settings.UseBoosters,
        SortBy = (int)settings.SortBy,
        BotQuality = settings.BotQuality is { } quality ? new SlotBotQuality { UseLight = quality.UseLight, UseWorld = quality.UseWorld } : null,
    };

    /// <summary>
    /// The slot's settings; a time scale outside the bot's 1 to 100, an unknown sort or waits that are not
    /// finite and not negative keep the current value, as does a missing quality object.
    /// </summary>
    public static BotSettingsStruct FromSlot(SlotBotSettingsData slot, BotSettingsStruct current) => new()
    {
        TimeBeforeBuy = Wait(slot.TimeBeforeBuy, current.TimeBeforeBuy, nameof(slot.TimeBeforeBuy)),
        WaitMoneyTime = Wait(slot.WaitMoneyTime, current.WaitMoneyTime, nameof(slot.WaitMoneyTime)),
        ThinkingTime = Wait(slot.ThinkingTime, current.ThinkingTime, nameof(slot.ThinkingTime)),
        TimeScale = TimeScale(slot.TimeScale, current.TimeScale),
        BuyBonuses = slot.BuyBonuses,
        UseBoosters = slot.UseBoosters,
        SortBy = Enum.IsDefined((BotSortType)slot.SortBy) ? (BotSortType)slot.SortBy : Refused(current.SortBy, "SortBy", slot.SortBy),
        BotQuality = slot.BotQuality is { } quality ? new BotQuality { UseLight = quality.UseLight, UseWorld = quality.UseWorld } : current.BotQuality,
    };

    /// <summary>The time scale a slot restores: the bot's range of 1 to 100, else the current one.</summary>
    public static int TimeScale(int slot, int current) => slot is >= 1 and <= 100 ? slot : Refused(current, "TimeScale", slot);

    public static Dictionary<string, List<SlotPoint>> ToSlot(LineChart chart) =>
        chart.GetRecord().ToDictionary(
            category => category.Key,
            category => category.Value.Select(p => new SlotPoint((float)p.X, (float)p.Y)).ToList(),
            StringComparer.Ordinal);

    private static float Wait(float slot, float current, string name) =>
        float.IsFinite(slot) && slot >= 0 ? slot : Refused(current, name, slot);

    private static T Refused<T>(T current, string name, object slot)
    {
        Log.Warning($"the restored save slot's bot setting {name} {slot} is refused; {current} is kept");
        return current;
    }
}
