using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Reads cohorts.json and the settings files its features replace; any fault raises a GameDataException.</summary>
public static class CohortDataLoader
{
    public static CohortData Load(string dataFolder)
    {
        var data = GameDataLoader.Read<CohortData>(dataFolder, CohortData.FileName);
        CheckNames(data.fixedFeatures, data, "$.fixedFeatures");
        CheckNames(data.controlFeatures, data, "$.controlFeatures");
        for (int i = 0; i < data.groups.Count; i++) CheckNames(data.groups[i].features, data, $"$.groups[{i}].features");
        foreach (var (name, activator) in data.activators)
        {
            if (!Enum.IsDefined(activator.platform))
                throw Fault($"$.activators.{name}.platform", $"'{activator.platform}' is not a platform");
            for (int i = 0; i < activator.features.Count; i++)
            {
                switch (activator.features[i])
                {
                    case SwitchSettingsActivator switcher:
                        switcher.settings = ReadSettings(dataFolder, switcher, $"$.activators.{name}.features[{i}]");
                        break;
                    case SetRewardGiverBalanceActivator rewardBar:
                        rewardBar.balance = GameDataLoader.Read<RewardGiverBalance>(dataFolder, rewardBar.file);
                        break;
                }
            }
        }
        return data;
    }

    /// <summary>A fresh copy on every load, since a feature that acts changes what it holds.</summary>
    private static object ReadSettings(string dataFolder, SwitchSettingsActivator switcher, string path) => switcher.settingsType switch
    {
        nameof(BoosterData) => GameDataLoader.Read<BoosterData>(dataFolder, switcher.file),
        nameof(Gen2.WorldGeneration.Balance.BalanceSettings) => GameDataLoader.ReadBalance(dataFolder, switcher.file),
        nameof(WorldGenSettings) => GameDataLoader.ReadWorld(dataFolder, switcher.file),
        _ => throw Fault(path + ".settingsType", SwitchSettingsActivator.UnknownTypeMessage + switcher.settingsType),
    };

    private static void CheckNames(List<string> names, CohortData data, string path)
    {
        for (int i = 0; i < names.Count; i++)
            if (!data.activators.ContainsKey(names[i]))
                throw Fault($"{path}[{i}]", $"no activator is named '{names[i]}'");
    }

    private static GameDataException Fault(string path, string problem) => new(CohortData.FileName, path, problem);
}
