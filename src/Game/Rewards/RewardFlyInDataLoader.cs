using Engine.Rendering;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Rewards;

/// <summary>
/// Reads rewards.json: exactly one entry per reward type, a target name, a known icon shape, at least one
/// icon and a scatter that is not negative. Any fault stops the start naming the file and the field.
/// </summary>
public static class RewardFlyInDataLoader
{
    public const string RewardsFile = "rewards.json";

    private static readonly DataCheck Check = new(RewardsFile);

    public static RewardFlyInData Load(string folder) => Check.Read<RewardFlyInData>(folder, Validate);

    public static RewardFlyInData Parse(string json) => Check.Parse<RewardFlyInData>(json, Validate);

    private static void Validate(RewardFlyInData data)
    {
        if (string.IsNullOrWhiteSpace(data.completeSound)) throw Check.Fault("$.completeSound", "names no sound");
        var seen = new HashSet<RewardType>();
        for (int i = 0; i < data.icons.Count; i++)
        {
            var entry = data.icons[i];
            string at = $"$.icons[{i}]";
            if (!Enum.IsDefined(entry.rewardType)) throw Check.Fault(at + ".rewardType", "is not a reward type");
            if (!seen.Add(entry.rewardType)) throw Check.Fault(at + ".rewardType", $"'{entry.rewardType}' has an entry already");
            if (string.IsNullOrWhiteSpace(entry.target)) throw Check.Fault(at + ".target", "names no heads-up element");
            Check.IconShape(entry.icon, at + ".icon");
            if (entry.maxCount < 1) throw Check.Fault(at + ".maxCount", "must be at least 1");
            if (entry.spreadRange < 0) throw Check.Fault(at + ".spreadRange", "must not be negative");
        }
        foreach (var type in Enum.GetValues<RewardType>())
            if (!seen.Contains(type)) throw Check.Fault("$.icons", $"no entry for '{type}'");
    }
}
