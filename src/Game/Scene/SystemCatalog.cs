using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Startup;

/// <summary>
/// The game systems the scene data may list, by name, and the order rules between them: a system that
/// raises a change flag in its logic tick stands before every system that reacts to it.
/// </summary>
internal static class SystemCatalog
{
    private static readonly Dictionary<string, Func<IPublisherServices, Component>> Factories = new()
    {
        [nameof(GlobalSystem)] = publisher => new GlobalSystem { publisherServices = publisher },
        [nameof(IncomeSystem)] = _ => new IncomeSystem(),
    };

    private static readonly (string Before, string After)[] OrderRules =
    [
        ("GlobalSystem", "IncomeSystem"),
        ("IncomeSystem", "CitiesSystem"),
        ("WorkerSystem", "WheelsSystem"),
        ("WheelsSystem", "CitiesSystem"),
        ("CitiesSystem", "InstitutesSystem"),
        ("CitiesSystem", "ChunkCitySystem"),
    ];

    /// <summary>Creates the listed systems in list order; an unknown name or a broken order rule is bad data.</summary>
    public static IReadOnlyList<Component> Create(IReadOnlyList<string> names, IPublisherServices publisher)
    {
        for (int i = 0; i < names.Count; i++)
            if (!Factories.ContainsKey(names[i]))
                throw new GameDataException(GameDataLoader.SceneFile, $"$.systems[{i}]", $"no game system is named '{names[i]}'");
        foreach (var (before, after) in OrderRules)
        {
            int b = IndexOf(names, before), a = IndexOf(names, after);
            if (b >= 0 && a >= 0 && b > a)
                throw new GameDataException(GameDataLoader.SceneFile, $"$.systems[{b}]", $"'{before}' must stand before '{after}'");
        }
        return names.Select(name => Factories[name](publisher)).ToList();
    }

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (int i = 0; i < names.Count; i++)
            if (names[i] == name) return i;
        return -1;
    }
}
