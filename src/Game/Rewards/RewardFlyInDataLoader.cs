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

    public static RewardFlyInData Load(string folder)
    {
        return Parse(GameDataLoader.ReadText(folder, RewardsFile));
    }

    public static RewardFlyInData Parse(string json)
    {
        var data = GameDataLoader.Parse<RewardFlyInData>(json, RewardsFile);
        if (string.IsNullOrWhiteSpace(data.completeSound)) throw Fault("$.completeSound", "names no sound");
        var seen = new HashSet<RewardType>();
        for (int i = 0; i < data.icons.Count; i++)
        {
            var entry = data.icons[i];
            string at = $"$.icons[{i}]";
            if (!Enum.IsDefined(entry.rewardType)) throw Fault(at + ".rewardType", "is not a reward type");
            if (!seen.Add(entry.rewardType)) throw Fault(at + ".rewardType", $"'{entry.rewardType}' has an entry already");
            if (string.IsNullOrWhiteSpace(entry.target)) throw Fault(at + ".target", "names no heads-up element");
            if (!SpriteShape.IsKnown(entry.icon))
                throw Fault(at + ".icon", $"'{entry.icon}' is not one of {string.Join(", ", SpriteShape.All)}");
            if (entry.maxCount < 1) throw Fault(at + ".maxCount", "must be at least 1");
            if (entry.spreadRange < 0) throw Fault(at + ".spreadRange", "must not be negative");
        }
        foreach (var type in Enum.GetValues<RewardType>())
            if (!seen.Contains(type)) throw Fault("$.icons", $"no entry for '{type}'");
        return data;
    }

    private static GameDataException Fault(string path, string problem) => new(RewardsFile, path, problem);
}
