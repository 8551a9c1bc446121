/*
 * Turns the checked world look into delegates that build scene objects later, when the strip is
 * laid. Create first makes one template per named look, then replaces the names in the river and
 * station entries with those templates, so entries that share a name share a template. It expects
 * data that passed WorldViewDataLoader, as an unknown name makes the dictionary lookup throw.
 */
using Engine;
using Engine.Services;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services.WorldGeneration;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>Turns the authored world look into templates: chunks, town buildings, trees, skins and the river and station views.</summary>
public static class WorldViewSettingsFactory
{
    /// <summary>
    /// The sounds may be null: the river and station builders receive the null as it is, while the
    /// level switcher gets a new ViewSounds instead.
    /// </summary>
    public static WorldViewSettings Create(Scene scene, WorldViewData data, ViewSettings look, MoneyFlowVFXSettings moneyFlow,
        IPublisherServices? publisher,
        ViewSounds? sounds = null, SoundPlayer? riverAmbient = null)
    {
        // These five lookups must exist before the entries below are resolved, since each river
        // and station picks from them by name.
        var riverChunks = data.riverChunks.ToDictionary(e => e.Key, e => ChunkTemplates.River(scene, e.Value, riverAmbient));
        var stationChunks = data.stationChunks.ToDictionary(e => e.Key, e => ChunkTemplates.Station(scene, e.Value));
        var buildings = data.buildings.ToDictionary(e => e.Key, e => BuildingTemplates.Create(scene, e.Key, e.Value));
        var trees = data.trees.ToDictionary(e => e.Key, e => TreeTemplates.Create(scene, e.Key, e.Value));
        var skins = data.skins.ToDictionary(e => e.Key, e => StationSkinTemplates.Create(e.Value));

        // Select keeps the authored order, so list index stays river id and entry s − 1 stays
        // station s. ToList resolves the names now, so a wrong one fails here and not while the
        // strip is laid. The riverView, baseStation and fakeLevelSwitcher lambdas only capture
        // look, sounds and services, and build a new view at each call.
        return new WorldViewSettings
        {
            rivers = data.rivers.Select(river => new RiverGenerationViewData
            {
                riverView = (parent, riverId) => RiverViewWithPlug(parent, riverId, look, publisher, sounds),
                buildingsTemplates = river.buildingsTemplates.Select(name => buildings[name]).ToList(),
                riverChunk = riverChunks[river.riverChunk],
                baseChunk = stationChunks[river.baseChunk],
                endChunk = stationChunks[river.endChunk],
                treeTemplate = trees[river.treeTemplate],
                treeSpawnChance = river.treeSpawnChance,
                minTreeScale = river.minTreeScale,
                maxTreeScale = river.maxTreeScale,
            }).ToList(),
            baseStation = (parent, stationId, wheelCount) => StationViewBuilder.Build(parent, stationId, wheelCount, look, moneyFlow, publisher, sounds),
            stationSkins = data.stationSkins.Select(name => skins[name]).ToList(),
            moneyVfxPosition = data.moneyVfxPosition.Select(v => v.ToVector3()).ToList(),
            fireVfxPositions = data.fireVfxPositions.Select(v => v.ToVector3()).ToList(),
            fakeLevelSwitcher = parent => FakeLevelSwitcherBuilder.Build(parent!, look, sounds ?? new ViewSounds()),
        };
    }

    /// <summary>The river view, pluggable by its connection point.</summary>
    private static RiverView RiverViewWithPlug(GameObject parent, int riverId, ViewSettings look, IPublisherServices? publisher, ViewSounds? sounds)
    {
        var view = RiverViewBuilder.Build(parent, riverId, look, publisher, sounds);
        // The plug takes its connection point from the finished view, so it can only be added
        // after the build.
        view.GameObject.AddComponent(new Plug { connectionPoint = view.connectionPoint });
        return view;
    }
}
