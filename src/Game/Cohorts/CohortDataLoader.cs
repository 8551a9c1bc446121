using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// Reads cohorts.json and the settings files its features replace, each a plain file name in data/cohorts/;
/// any fault raises a GameDataException.
/// </summary>
public static class CohortDataLoader
{
    public const string SettingsFolder = "cohorts";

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
                string place = $"$.activators.{name}.features[{i}]";
                switch (activator.features[i])
                {
                    case SwitchSettingsActivator switcher:
                        switcher.settings = ReadSettings(dataFolder, switcher.settingsType, SettingsFile(switcher.file, place), place);
                        break;
                    case SwitchFlyBonusSettings flyBonus:
                        flyBonus.settings = (FlyBonusData)ReadSettings(dataFolder, nameof(FlyBonusData), SettingsFile(flyBonus.file, place), place);
                        break;
                    case SetRewardGiverBalanceActivator rewardBar:
                        var file = SettingsFile(rewardBar.file, place);
                        rewardBar.balance = CheckedInTheWorld(dataFolder, file, "$.rewardGiver",
                            () => GameDataLoader.Read<RewardGiverBalance>(dataFolder, file), (world, table) => world.balance.rewardGiver = table);
                        break;
                }
            }
        }
        return data;
    }

    /// <summary>A fresh copy on every load, since a feature that acts changes what it holds.</summary>
    /// <param name="path">The feature's place in cohorts.json, named when the type is unknown.</param>
    private static object ReadSettings(string dataFolder, string settingsType, string file, string path) => settingsType switch
    {
        nameof(GiftBoxData) => CheckedInTheWorld(dataFolder, file, "$.giftBoxData",
            () => GameDataLoader.Read<GiftBoxData>(dataFolder, file), (world, giftBoxes) => world.giftBoxData = giftBoxes),
        nameof(BoosterData) => CheckedInTheWorld(dataFolder, file, "$.boosterData",
            () => GameDataLoader.Read<BoosterData>(dataFolder, file), (world, boosters) => world.boosterData = boosters),
        nameof(FlyBonusData) => CheckedInTheWorld(dataFolder, file, "$.flyBonus",
            () => GameDataLoader.Read<FlyBonusData>(dataFolder, file), (world, flyBonus) => world.flyBonus = flyBonus),
        nameof(BalanceSettings) => CheckedInTheWorld(dataFolder, file, "$",
            () => GameDataLoader.ReadBalance(dataFolder, file), (world, balance) => world.balance = balance),
        nameof(WorldGenSettings) => GameDataLoader.ReadWorld(dataFolder, file),
        _ => throw Fault(path + ".settingsType", SwitchSettingsActivator.UnknownTypeMessage + settingsType),
    };

    /// <summary>
    /// Settings read from their file and checked in the authored world as the world's own are, which also
    /// links their parts (an institute bonus to its city). A fault names the settings' file, and its place
    /// in the world is cut to the place in that file.
    /// </summary>
    private static T CheckedInTheWorld<T>(string dataFolder, string file, string placeInTheWorld, Func<T> read,
        Action<WorldGenSettings, T> place) where T : class
    {
        var world = GameDataLoader.ReadWorld(dataFolder, GameDataLoader.WorldFile);
        try
        {
            var settings = read();
            NumberRules.Check(settings, file);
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

    /// <summary>The settings file's path under the data folder: the name must be a plain file name, read from data/cohorts/ only.</summary>
    private static string SettingsFile(string name, string place)
    {
        if (name.Length == 0 || name.Contains("..", StringComparison.Ordinal) || name.IndexOfAny(['/', '\\', '\0']) >= 0)
            throw Fault(place + ".file", $"'{name}' must be the name of a file in {SettingsFolder}/, without a folder or \"..\"");
        return SettingsFolder + "/" + name;
    }

    private static void CheckNames(List<string> names, CohortData data, string path)
    {
        for (int i = 0; i < names.Count; i++)
            if (!data.activators.ContainsKey(names[i]))
                throw Fault($"{path}[{i}]", $"no activator is named '{names[i]}'");
    }

    private static GameDataException Fault(string path, string problem) => new(CohortData.FileName, path, problem);
}
