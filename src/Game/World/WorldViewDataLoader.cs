/*
 * Loads the authored world look and proves it fits a given WorldGenSettings before templates are
 * made from it. Load and Parse both run Validate, which goes from the named looks to the rivers
 * that refer to them, and then to the lists indexed by station. The helpers each take the JSON
 * path of their value and extend it, so a fault deep in a list still names its exact place. The
 * world settings must already be loaded, since the river and station counts come from them.
 */
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// Reads world-view.json and checks it against the world's layout: one entry per river, one skin and two
/// effect positions per station, known names, sizes above 0, valid colours, chances in [0, 1] and town
/// templates that the town's three background cells and the building draws can serve.
/// Any fault stops the start naming the file and the field.
/// </summary>
public static class WorldViewDataLoader
{
    public const string WorldViewFile = "world-view.json";
    /// <summary>
    /// Upper limit for the background positions of one station chunk; fewer, or none, are accepted.
    /// </summary>
    public const int BackgroundCellsPerTown = 3;

    private static readonly DataCheck Check = new(WorldViewFile);

    /// <summary>
    /// The lambda carries the world into the check, because the reader passes its validator only
    /// the data it has read.
    /// </summary>
    public static WorldViewData Load(string folder, WorldGenSettings world) =>
        Check.Read<WorldViewData>(folder, data => Validate(data, world));

    public static WorldViewData Parse(string json, WorldGenSettings world) =>
        Check.Parse<WorldViewData>(json, data => Validate(data, world));

    private static void Validate(WorldViewData data, WorldGenSettings world)
    {
        Check.Vector(data.worldStartPosition, "$.worldStartPosition");
        // Looks are checked even when no river names them, so an unused entry with a bad value
        // also stops the load.
        foreach (var (name, look) in data.riverChunks) RiverChunk(look, $"$.riverChunks.{name}");
        foreach (var (name, look) in data.stationChunks) StationChunk(look, $"$.stationChunks.{name}");
        foreach (var (name, look) in data.buildings) Building(look, $"$.buildings.{name}");
        foreach (var (name, look) in data.trees) Tree(look, $"$.trees.{name}");
        foreach (var (name, look) in data.skins) Skin(look, $"$.skins.{name}");

        // Must come before the loop below, which reads world.Rivers by the same index and would
        // run past its end if the data had more rivers than the world.
        if (data.rivers.Count != world.Rivers.Count)
            throw Check.Fault("$.rivers", $"needs one entry per river of the world ({world.Rivers.Count}), has {data.rivers.Count}");
        for (int r = 0; r < data.rivers.Count; r++) River(data, data.rivers[r], world.Rivers[r].StationCount, $"$.rivers[{r}]");

        // Station ids run on across rivers, so the lists need the sum of the counts: rivers of 3
        // and 4 stations need 7 entries, and station 7 reads entry 6.
        int stations = world.Rivers.Sum(river => river.StationCount);
        AtLeast(data.stationSkins.Count, stations, "$.stationSkins");
        AtLeast(data.moneyVfxPosition.Count, stations, "$.moneyVfxPosition");
        AtLeast(data.fireVfxPositions.Count, stations, "$.fireVfxPositions");
        // These loops run over the full lists, so surplus entries beyond the station count are
        // allowed but must still be valid.
        for (int i = 0; i < data.stationSkins.Count; i++) Check.Known(data.skins, data.stationSkins[i], $"$.stationSkins[{i}]");
        for (int i = 0; i < data.moneyVfxPosition.Count; i++) Check.Vector(data.moneyVfxPosition[i], $"$.moneyVfxPosition[{i}]");
        for (int i = 0; i < data.fireVfxPositions.Count; i++) Check.Vector(data.fireVfxPositions[i], $"$.fireVfxPositions[{i}]");
    }

    /// <summary>
    /// Resolves the names one river uses, then checks its tree values and whether it has enough
    /// building templates for the chunks it will really lay.
    /// </summary>
    private static void River(WorldViewData data, RiverViewEntry river, int stationCount, string path)
    {
        Check.Known(data.riverChunks, river.riverChunk, path + ".riverChunk");
        // The looks found for the two station chunks are kept, because their background positions
        // decide below how many buildings are needed.
        var baseChunk = Check.Known(data.stationChunks, river.baseChunk, path + ".baseChunk");
        var endChunk = Check.Known(data.stationChunks, river.endChunk, path + ".endChunk");
        Check.Known(data.trees, river.treeTemplate, path + ".treeTemplate");
        for (int i = 0; i < river.buildingsTemplates.Count; i++)
            Check.Known(data.buildings, river.buildingsTemplates[i], $"{path}.buildingsTemplates[{i}]");
        // Written as a negated range so that NaN fails too: comparisons with NaN are false, and a
        // plain test for below 0 or above 1 would let it through.
        if (!(river.treeSpawnChance >= 0 && river.treeSpawnChance <= 1)) throw Check.Fault(path + ".treeSpawnChance", "must lie between 0 and 1");
        Check.Positive(river.minTreeScale, path + ".minTreeScale");
        Check.Positive(river.maxTreeScale, path + ".maxTreeScale");
        // Equal scales are fine and give trees of a single size.
        if (river.minTreeScale > river.maxTreeScale) throw Check.Fault(path + ".maxTreeScale", "must not be below minTreeScale");

        // Without stations no town is laid, so an empty building list is accepted; the names above
        // have been checked all the same.
        if (stationCount == 0) return;
        // The last station of a river gets endChunk and the ones before it baseChunk. With a
        // single station baseChunk is never laid, so its background positions count only from two
        // stations up.
        bool backgroundSlots = endChunk.backgroundBuildingPositions.Count > 0
            || (stationCount > 1 && baseChunk.backgroundBuildingPositions.Count > 0);
        // The main building uses up one template, so background positions need a second one to
        // draw from. With one station, no positions in endChunk and two in baseChunk, 1 is enough;
        // with two stations the same looks need 2.
        int needed = backgroundSlots ? 2 : 1;
        if (river.buildingsTemplates.Count < needed)
            throw Check.Fault(path + ".buildingsTemplates", $"needs at least {needed}: the main building is taken out before the background draws");
    }

    private static void RiverChunk(RiverChunkLook look, string path)
    {
        Chunk(look, path);
        Check.Vector(look.riverSpawnPoint, path + ".riverSpawnPoint");
        // Height and centre are places and may be negative; width and tilesAcross are sizes and
        // must be above 0.
        Check.Finite(look.water.height, path + ".water.height");
        Check.Finite(look.water.centerX, path + ".water.centerX");
        Check.Positive(look.water.width, path + ".water.width");
        Check.Positive(look.water.tilesAcross, path + ".water.tilesAcross");
        Check.Colour(look.water.color, path + ".water.color");
    }

    private static void StationChunk(StationChunkLook look, string path)
    {
        Chunk(look, path);
        Check.Vector(look.stationSpawnPoint, path + ".stationSpawnPoint");
        Check.Vector(look.mainBuildingPosition, path + ".mainBuildingPosition");
        if (look.backgroundBuildingPositions.Count > BackgroundCellsPerTown)
            throw Check.Fault(path + ".backgroundBuildingPositions", $"a town has at most {BackgroundCellsPerTown} background buildings");
        for (int i = 0; i < look.backgroundBuildingPositions.Count; i++)
            Check.Vector(look.backgroundBuildingPositions[i], $"{path}.backgroundBuildingPositions[{i}]");
    }

    /// <summary>
    /// Rules shared by river and station chunks. Only the length is compulsory: empty ground, coast
    /// and tree slot lists pass.
    /// </summary>
    private static void Chunk(ChunkLook look, string path)
    {
        Check.Positive(look.length, path + ".length");
        for (int i = 0; i < look.ground.Count; i++) Check.Box(look.ground[i], $"{path}.ground[{i}]");
        for (int i = 0; i < look.coast.Count; i++) Check.Box(look.coast[i], $"{path}.coast[{i}]");
        for (int i = 0; i < look.treeSlots.Count; i++) Check.Vector(look.treeSlots[i], $"{path}.treeSlots[{i}]");
    }

    private static void Building(BuildingLook look, string path)
    {
        if (look.floors.Count == 0) throw Check.Fault(path + ".floors", "needs at least one floor");
        for (int i = 0; i < look.floors.Count; i++) Check.Box(look.floors[i], $"{path}.floors[{i}]");
        // Runs after the floors have been checked, so the height is taken from boxes that passed.
        // The negated comparison also rejects NaN.
        if (!(BuildingTemplates.HeightOf(look) > 0)) throw Check.Fault(path + ".floors", "the building must reach above the ground");
        Check.Colour(look.cageColor, path + ".cageColor");
        Check.Positive(look.cageBar, path + ".cageBar");
        Check.Colour(look.particleColor, path + ".particleColor");
        // Zero is allowed for both times; only negative values are refused.
        Check.NotNegative(look.animationDuration, path + ".animationDuration");
        Check.NotNegative(look.disableCageDelay, path + ".disableCageDelay");
    }

    private static void Tree(TreeLook look, string path)
    {
        Check.Positive(look.trunkHeight, path + ".trunkHeight");
        Check.Positive(look.trunkRadius, path + ".trunkRadius");
        Check.Colour(look.trunkColor, path + ".trunkColor");
        if (look.crowns.Count == 0) throw Check.Fault(path + ".crowns", "needs at least one cone");
        for (int i = 0; i < look.crowns.Count; i++)
        {
            var cone = look.crowns[i];
            string at = $"{path}.crowns[{i}]";
            // A cone may start at height 0, but its radius and height must be above 0.
            Check.NotNegative(cone.y, at + ".y");
            Check.Positive(cone.radius, at + ".radius");
            Check.Positive(cone.height, at + ".height");
            Check.Colour(cone.color, at + ".color");
        }
    }

    private static void Skin(StationSkinLook look, string path)
    {
        Check.Box(look.annex, path + ".annex");
        Check.Box(look.chimney, path + ".chimney");
        Check.Colour(look.rimColor, path + ".rimColor");
        Check.Colour(look.ghostRimColor, path + ".ghostRimColor");
    }

    /// <summary>
    /// Sets a lower bound only: for 7 stations, 6 entries fail while 7 or 9 pass.
    /// </summary>
    private static void AtLeast(int count, int needed, string path)
    {
        if (count < needed) throw Check.Fault(path, $"needs one entry per station of the world ({needed}), has {count}");
    }

}
