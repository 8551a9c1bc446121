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
    public const int BackgroundCellsPerTown = 3;

    public static WorldViewData Load(string folder, WorldGenSettings world)
    {
        return Parse(GameDataLoader.ReadText(folder, WorldViewFile), world);
    }

    public static WorldViewData Parse(string json, WorldGenSettings world)
    {
        var data = GameDataLoader.Parse<WorldViewData>(json, WorldViewFile);
        Validate(data, world);
        return data;
    }

    private static void Validate(WorldViewData data, WorldGenSettings world)
    {
        Vector(data.worldStartPosition, "$.worldStartPosition");
        foreach (var (name, look) in data.riverChunks) RiverChunk(look, $"$.riverChunks.{name}");
        foreach (var (name, look) in data.stationChunks) StationChunk(look, $"$.stationChunks.{name}");
        foreach (var (name, look) in data.buildings) Building(look, $"$.buildings.{name}");
        foreach (var (name, look) in data.trees) Tree(look, $"$.trees.{name}");
        foreach (var (name, look) in data.skins) Skin(look, $"$.skins.{name}");

        if (data.rivers.Count != world.Rivers.Count)
            throw Fault("$.rivers", $"needs one entry per river of the world ({world.Rivers.Count}), has {data.rivers.Count}");
        for (int r = 0; r < data.rivers.Count; r++) River(data, data.rivers[r], world.Rivers[r].StationCount, $"$.rivers[{r}]");

        int stations = world.Rivers.Sum(river => river.StationCount);
        AtLeast(data.stationSkins.Count, stations, "$.stationSkins");
        AtLeast(data.moneyVfxPosition.Count, stations, "$.moneyVfxPosition");
        AtLeast(data.fireVfxPositions.Count, stations, "$.fireVfxPositions");
        for (int i = 0; i < data.stationSkins.Count; i++) Known(data.skins, data.stationSkins[i], $"$.stationSkins[{i}]");
        for (int i = 0; i < data.moneyVfxPosition.Count; i++) Vector(data.moneyVfxPosition[i], $"$.moneyVfxPosition[{i}]");
        for (int i = 0; i < data.fireVfxPositions.Count; i++) Vector(data.fireVfxPositions[i], $"$.fireVfxPositions[{i}]");
    }

    private static void River(WorldViewData data, RiverViewEntry river, int stationCount, string path)
    {
        Known(data.riverChunks, river.riverChunk, path + ".riverChunk");
        var baseChunk = Known(data.stationChunks, river.baseChunk, path + ".baseChunk");
        var endChunk = Known(data.stationChunks, river.endChunk, path + ".endChunk");
        Known(data.trees, river.treeTemplate, path + ".treeTemplate");
        for (int i = 0; i < river.buildingsTemplates.Count; i++)
            Known(data.buildings, river.buildingsTemplates[i], $"{path}.buildingsTemplates[{i}]");
        if (!(river.treeSpawnChance >= 0 && river.treeSpawnChance <= 1)) throw Fault(path + ".treeSpawnChance", "must lie between 0 and 1");
        Positive(river.minTreeScale, path + ".minTreeScale");
        Positive(river.maxTreeScale, path + ".maxTreeScale");
        if (river.minTreeScale > river.maxTreeScale) throw Fault(path + ".maxTreeScale", "must not be below minTreeScale");

        if (stationCount == 0) return;
        bool backgroundSlots = endChunk.backgroundBuildingPositions.Count > 0
            || (stationCount > 1 && baseChunk.backgroundBuildingPositions.Count > 0);
        int needed = backgroundSlots ? 2 : 1;
        if (river.buildingsTemplates.Count < needed)
            throw Fault(path + ".buildingsTemplates", $"needs at least {needed}: the main building is taken out before the background draws");
    }

    private static void RiverChunk(RiverChunkLook look, string path)
    {
        Chunk(look, path);
        Vector(look.riverSpawnPoint, path + ".riverSpawnPoint");
        Finite(look.water.height, path + ".water.height");
        Finite(look.water.centerX, path + ".water.centerX");
        Positive(look.water.width, path + ".water.width");
        Positive(look.water.tilesAcross, path + ".water.tilesAcross");
        Colour(look.water.color, path + ".water.color");
    }

    private static void StationChunk(StationChunkLook look, string path)
    {
        Chunk(look, path);
        Vector(look.stationSpawnPoint, path + ".stationSpawnPoint");
        Vector(look.mainBuildingPosition, path + ".mainBuildingPosition");
        if (look.backgroundBuildingPositions.Count > BackgroundCellsPerTown)
            throw Fault(path + ".backgroundBuildingPositions", $"a town has at most {BackgroundCellsPerTown} background buildings");
        for (int i = 0; i < look.backgroundBuildingPositions.Count; i++)
            Vector(look.backgroundBuildingPositions[i], $"{path}.backgroundBuildingPositions[{i}]");
    }

    private static void Chunk(ChunkLook look, string path)
    {
        Positive(look.length, path + ".length");
        for (int i = 0; i < look.ground.Count; i++) Box(look.ground[i], $"{path}.ground[{i}]");
        for (int i = 0; i < look.coast.Count; i++) Box(look.coast[i], $"{path}.coast[{i}]");
        for (int i = 0; i < look.treeSlots.Count; i++) Vector(look.treeSlots[i], $"{path}.treeSlots[{i}]");
    }

    private static void Building(BuildingLook look, string path)
    {
        if (look.floors.Count == 0) throw Fault(path + ".floors", "needs at least one floor");
        for (int i = 0; i < look.floors.Count; i++) Box(look.floors[i], $"{path}.floors[{i}]");
        if (!(BuildingTemplates.HeightOf(look) > 0)) throw Fault(path + ".floors", "the building must reach above the ground");
        Colour(look.cageColor, path + ".cageColor");
        Positive(look.cageBar, path + ".cageBar");
        Colour(look.particleColor, path + ".particleColor");
        NotNegative(look.animationDuration, path + ".animationDuration");
        NotNegative(look.disableCageDelay, path + ".disableCageDelay");
    }

    private static void Tree(TreeLook look, string path)
    {
        Positive(look.trunkHeight, path + ".trunkHeight");
        Positive(look.trunkRadius, path + ".trunkRadius");
        Colour(look.trunkColor, path + ".trunkColor");
        if (look.crowns.Count == 0) throw Fault(path + ".crowns", "needs at least one cone");
        for (int i = 0; i < look.crowns.Count; i++)
        {
            var cone = look.crowns[i];
            string at = $"{path}.crowns[{i}]";
            NotNegative(cone.y, at + ".y");
            Positive(cone.radius, at + ".radius");
            Positive(cone.height, at + ".height");
            Colour(cone.color, at + ".color");
        }
    }

    private static void Skin(StationSkinLook look, string path)
    {
        Box(look.annex, path + ".annex");
        Box(look.chimney, path + ".chimney");
        Colour(look.rimColor, path + ".rimColor");
        Colour(look.ghostRimColor, path + ".ghostRimColor");
    }

    private static void Box(BoxLook box, string path)
    {
        Vector(box.center, path + ".center");
        Positive(box.size.x, path + ".size.x");
        Positive(box.size.y, path + ".size.y");
        Positive(box.size.z, path + ".size.z");
        Colour(box.color, path + ".color");
    }

    private static T Known<T>(Dictionary<string, T> looks, string name, string path) =>
        looks.TryGetValue(name, out var look)
            ? look
            : throw Fault(path, $"no look is named '{name}' (there are: {string.Join(", ", looks.Keys)})");

    private static void AtLeast(int count, int needed, string path)
    {
        if (count < needed) throw Fault(path, $"needs one entry per station of the world ({needed}), has {count}");
    }

    private static void Vector(VectorData v, string path)
    {
        Finite(v.x, path + ".x");
        Finite(v.y, path + ".y");
        Finite(v.z, path + ".z");
    }

    private static void Finite(float value, string path)
    {
        if (!float.IsFinite(value)) throw Fault(path, "must be a finite number");
    }

    private static void Positive(float value, string path)
    {
        if (!float.IsFinite(value) || value <= 0) throw Fault(path, "must be a finite number above 0");
    }

    private static void NotNegative(float value, string path)
    {
        if (!float.IsFinite(value) || value < 0) throw Fault(path, "must be a finite number, 0 or more");
    }

    private static void Colour(string hex, string path)
    {
        try
        {
            ViewSettings.ColorOf(hex);
        }
        catch (FormatException e)
        {
            throw Fault(path, e.Message);
        }
    }

    private static GameDataException Fault(string path, string problem) => new(WorldViewFile, path, problem);
}
