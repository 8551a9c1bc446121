using Engine;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Startup;

/// <summary>
/// The game systems the scene data lists, by name, and the order rules between them: a system that
/// raises a change flag in its logic tick stands before every system that reacts to it.
/// </summary>
internal static class SystemCatalog
{
    /// <summary>Systems that need nothing but the publisher; the others come ready-made from their builders.</summary>
    private static readonly Dictionary<string, Func<IPublisherServices, Component>> Factories = new()
    {
        [nameof(GlobalSystem)] = publisher => new GlobalSystem { publisherServices = publisher },
        [nameof(IncomeSystem)] = _ => new IncomeSystem(),
        [nameof(RiversSystem)] = _ => new RiversSystem(),
        [nameof(StationsSystem)] = _ => new StationsSystem(),
        [nameof(WheelsSystem)] = _ => new WheelsSystem(),
    };

    /// <summary>The systems the scene's builders make, which the list must hold.</summary>
    private static readonly string[] BuiltNames =
    [
        nameof(SceneSoundSystem), CameraRigBuilder.SystemName, nameof(ChunkSystem), nameof(ChunkCitySystem), nameof(MapSystem),
        nameof(BoosterSystem), nameof(BoosterPanelSystem), nameof(BonusesSystem), nameof(WorkerSystem), nameof(OfflineIncomeSystem),
        nameof(GiftBoxSystem), nameof(FlyBonusSystem), nameof(CitiesSystem), nameof(InstitutesSystem), nameof(RewardGiverSystem),
    ];

    private static readonly (string Before, string After)[] OrderRules =
    [
        ("GlobalSystem", "IncomeSystem"),
        ("BoosterSystem", "IncomeSystem"),
        ("BonusesSystem", "IncomeSystem"),
        ("BonusesSystem", "OfflineIncomeSystem"),
        ("BoosterSystem", "SceneSoundSystem"),
        ("BoosterSystem", "BoosterPanelSystem"),
        ("WheelsSystem", "OfflineIncomeSystem"),
        ("IncomeSystem", "CitiesSystem"),
        ("WorkerSystem", "WheelsSystem"),
        ("WheelsSystem", "CitiesSystem"),
        ("CitiesSystem", "InstitutesSystem"),
        ("CitiesSystem", "ChunkCitySystem"),
        ("RiversSystem", "CameraSystem"),
        ("RiversSystem", "RewardGiverSystem"),
        ("CameraSystem", "ChunkSystem"),
        ("StationsSystem", "ChunkCitySystem"),
        ("StationsSystem", "MapSystem"),
    ];

    /// <summary>
    /// Checks the scene data's list, before anything is built: an unknown name, a name listed twice, a built
    /// system left out or a broken order rule is bad data.
    /// </summary>
    public static void Check(IReadOnlyList<string> names)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (!Factories.ContainsKey(names[i]) && !BuiltNames.Contains(names[i]))
                throw Fault($"$.systems[{i}]", $"no game system is named '{names[i]}'");
            if (IndexOf(names, names[i]) != i)
                throw Fault($"$.systems[{i}]", $"'{names[i]}' is listed twice");
        }
        foreach (var name in BuiltNames)
            if (IndexOf(names, name) < 0)
                throw Fault("$.systems", $"'{name}' is part of the scene but not listed, so it would never tick");
        foreach (var (before, after) in OrderRules)
        {
            int b = IndexOf(names, before), a = IndexOf(names, after);
            if (b >= 0 && a >= 0 && b > a)
                throw Fault($"$.systems[{b}]", $"'{before}' must stand before '{after}'");
        }
    }

    /// <summary>The listed systems, checked by <see cref="Check"/>, in list order: made from their factory under the root, or taken as built.</summary>
    public static IReadOnlyList<ISystem> Create(IReadOnlyList<string> names, IReadOnlyDictionary<string, Component> built,
        IPublisherServices publisher, GameObject root)
    {
        if (!built.Keys.Order(StringComparer.Ordinal).SequenceEqual(BuiltNames.Order(StringComparer.Ordinal)))
            throw new InvalidOperationException($"the scene built the systems {string.Join(", ", built.Keys)}, not those the catalog knows");
        return names.Select(name => built.TryGetValue(name, out var ready)
            ? (ISystem)ready
            : (ISystem)root.CreateChild(name).AddComponent(Factories[name](publisher))).ToList();
    }

    private static GameDataException Fault(string path, string problem) => new(GameDataLoader.SceneFile, path, problem);

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (var i = 0; i < names.Count; i++)
            if (names[i] == name) return i;
        return -1;
    }
}
