using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;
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
                        rewardBar.balance = CheckedInTheWorld(dataFolder, rewardBar.file, "$.rewardGiver",
                            () => GameDataLoader.Read<RewardGiverBalance>(dataFolder, rewardBar.file), (world, table) => world.balance.rewardGiver = table);
                        break;
                }
            }
        }
        return data;
    }

    /// <summary>A fresh copy on every load, since a feature that acts changes what it holds.</summary>
    private static object ReadSettings(string dataFolder, SwitchSettingsActivator switcher, string path) => switcher.settingsType switch
    {
        nameof(BoosterData) => CheckedInTheWorld(dataFolder, switcher.file, "$.boosterData",
            () => GameDataLoader.Read<BoosterData>(dataFolder, switcher.file), (world, boosters) => world.boosterData = boosters),
        nameof(BalanceSettings) => CheckedInTheWorld(dataFolder, switcher.file, "$",
            () => GameDataLoader.ReadBalance(dataFolder, switcher.file), (world, balance) => world.balance = balance),
        nameof(WorldGenSettings) => GameDataLoader.ReadWorld(dataFolder, switcher.file),
        _ => throw Fault(path + ".settingsType", SwitchSettingsActivator.UnknownTypeMessage + switcher.settingsType),
    };

    /// <summary>
    /// Settings read from their file and checked in the authored world as the world's own are, which also
    /// links their parts (an institute bonus to its city). A fault names the settings' file, and its place
    /// in the world is cut to the place in that file.
    /// </summary>
    private static T CheckedInTheWorld<T>(string dataFolder, string file, string placeInTheWorld, Func<T> read,
        Action<WorldGenSettings, T> place)
    {
        var world = GameDataLoader.ReadWorld(dataFolder, GameDataLoader.WorldFile);
        try
        {
            var settings = read();
            place(world, settings);
            WorldDataValidator.Validate(world);
            return settings;
        }
        catch (GameDataException e) when (e.File != file)
        {
            var path = e.JsonPath.StartsWith(placeInTheWorld, StringComparison.Ordinal) ? "$" + e.JsonPath[placeInTheWorld.Length..] : e.JsonPath;
            throw new GameDataException(file, path, e.Problem, e);
        }
    }

    private static void CheckNames(List<string> names, CohortData data, string path)
    {
        for (int i = 0; i < names.Count; i++)
            if (!data.activators.ContainsKey(names[i]))
                throw Fault($"{path}[{i}]", $"no activator is named '{names[i]}'");
    }

    private static GameDataException Fault(string path, string problem) => new(CohortData.FileName, path, problem);
}
