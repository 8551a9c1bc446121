/*
 * Makes the delegates that stamp out river and station chunks. River and Station each build a
 * Shell, and River a water mesh, once; the returned delegate captures them, so its copies share
 * shapes and only the objects are new. On each call it creates a root, has Shell.Build lay the
 * anchors, ground, coast and tree slots, adds the parts of its own kind and hands them all to the
 * chunk component. Views, town buildings and trees come later, when the chunk initializes and
 * fills these slots.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// Chunk templates: shells laid along −z with the start anchor at the origin and the end anchor one length
/// further, the fixed ground, the coast section and the tree slots. A copy starts switched off, its coast
/// too, so a chunk the streaming never reached shows nothing.
/// </summary>
public static class ChunkTemplates
{
    public static Template<RiverProxyChunk> River(Scene scene, RiverChunkLook look, SoundPlayer? zoneAmbient)
    {
        var shell = new Shell(look);
        var water = look.water;
        var waterMesh = MeshBuilder.Combine("Water",
            (MeshBuilder.Plane(water.width, 1, 4, 4), Matrix4x4.CreateTranslation(water.centerX, 0, 0)));
        var waterColor = ViewSettings.ColorOf(water.color);

        return parent =>
        {
            var root = BoxShape.CreateObject(scene, parent, "River Chunk");
            var (start, end, coast, trees) = shell.Build(root);
            // A Slot rather than a bare transform, because RiverProxyChunk.Initialize installs the
            // river view here as a plug.
            var spawn = Shapes.Empty(root, "River Spawn Point", look.riverSpawnPoint.ToVector3()).AddComponent<Slot>();
            // Centred on this chunk alone: a length of 40 puts the middle at z = −20.
            // RiverProxyChunk.PlaceRiver later moves and stretches the piece over the whole river.
            var waterBody = Shapes.Piece(root, "Water", new Vector3(0, water.height, -look.length / 2), waterMesh, waterColor);
            waterBody.Material.NoiseTexture = true;
            waterBody.Material.TextureTiling = new Vector2(water.tilesAcross, water.tilesAcross);
            return root.AddComponent(new RiverProxyChunk
            {
                chunkStartPoint = start,
                chunkEndPoint = end,
                coast = coast,
                treeSlots = trees,
                riverSpawnPoint = spawn,
                waterBody = waterBody.Transform,
                zoneAmbient = zoneAmbient,
            });
        };
    }

    public static Template<StationProxyChunk> Station(Scene scene, StationChunkLook look)
    {
        var shell = new Shell(look);
        return parent =>
        {
            var root = BoxShape.CreateObject(scene, parent, "Station Chunk");
            var (start, end, coast, trees) = shell.Build(root);
            // No Slot is needed here: the station view is moved onto this position instead of
            // being plugged in.
            var spawn = Shapes.Empty(root, "Station Spawn Point", look.stationSpawnPoint.ToVector3());
            var town = Shapes.Empty(root, "Town", Vector3.Zero);
            var city = town.AddComponent(new ChunkCityView
            {
                mainBuildingPosition = Shapes.Empty(town, "Main Building", look.mainBuildingPosition.ToVector3()).AddComponent<Slot>(),
                backgroundBuildingPositions = look.backgroundBuildingPositions
                    .Select((p, i) => Shapes.Empty(town, $"Background Building {i}", p.ToVector3()).AddComponent<Slot>())
                    .ToList(),
            });
            return root.AddComponent(new StationProxyChunk
            {
                chunkStartPoint = start,
                chunkEndPoint = end,
                coast = coast,
                treeSlots = trees,
                stationSpawnPoint = spawn.Transform,
                chunkCity = city,
            });
        };
    }

    /// <summary>What both kinds share, with the meshes built once per template.</summary>
    private sealed class Shell(ChunkLook look)
    {
        private readonly List<BoxShape> ground = BoxShape.Of(look.ground);
        private readonly List<BoxShape> coastPieces = BoxShape.Of(look.coast);

        public (Transform Start, Transform End, Transform Coast, Slot[] Trees) Build(GameObject root)
        {
            root.SetActive(false);
            var start = Shapes.Empty(root, "Chunk Start", Vector3.Zero).Transform;
            // AppendToChunk lands the next chunk's start anchor here, so a length of 40 sets the
            // next chunk 40 further along −z.
            var end = Shapes.Empty(root, "Chunk End", new Vector3(0, 0, -look.length)).Transform;
            for (int i = 0; i < ground.Count; i++) ground[i].AddTo(root, $"Ground {i}");
            var coast = Shapes.Empty(root, "Coast", Vector3.Zero);
            for (int i = 0; i < coastPieces.Count; i++) coastPieces[i].AddTo(coast, $"Coast {i}");
            // The coast needs its own switch because river initialization moves it under the
            // river's coast container, out of this root.
            coast.SetActive(false);
            // PlaceTrees draws random numbers in this array's order, so reordering the authored
            // slots changes which trees a seed gives.
            var trees = look.treeSlots
                .Select((p, i) => Shapes.Empty(root, $"Tree Slot {i}", p.ToVector3()).AddComponent<Slot>())
                .ToArray();
            return (start, end, coast.Transform, trees);
        }
    }
}
