/*
 * Turns a BuildingLook into a template that can be stamped out under any parent. Create works out
 * the sizes, colours and bar meshes once, and the function it returns reuses them for each
 * building it assembles: body, cage, finishing puff and ground and top markers, wired into a
 * Building that animates them. The look needs at least one floor, because the height and footprint
 * are taken with Min and Max, which throw on an empty list.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>Town building templates: a stack of floors that rises inside a cage of bars, with a puff when it is done.</summary>
public static class BuildingTemplates
{
    /// <summary>From the ground to the top of the highest floor.</summary>
    public static float HeightOf(BuildingLook look) => look.floors.Max(f => f.center.y + f.size.y / 2);

    public static Template<Plug> Create(Scene scene, string name, BuildingLook look)
    {
        var floors = BoxShape.Of(look.floors);
        float height = HeightOf(look);
        // The footprint is flat, so the Y of min and max holds the world's z.
        var (min, max) = Footprint(look);
        var cageColor = ViewSettings.ColorOf(look.cageColor);
        var post = MeshBuilder.Box(new Vector3(look.cageBar, height, look.cageBar));
        var beamX = MeshBuilder.Box(new Vector3(max.X - min.X, look.cageBar, look.cageBar));
        var beamZ = MeshBuilder.Box(new Vector3(look.cageBar, look.cageBar, max.Y - min.Y));
        var particleColor = ViewSettings.ColorOf(look.particleColor);

        return parent =>
        {
            var root = BoxShape.CreateObject(scene, parent, name);
            var bottom = Shapes.Empty(root, "Bottom", Vector3.Zero);
            // Building takes its travel from the difference between the Top and Bottom heights, so
            // the body sinks by exactly the height of the floors.
            var top = Shapes.Empty(root, "Top", new Vector3(0, height, 0));
            var body = Shapes.Empty(root, "Body", Vector3.Zero);
            for (int i = 0; i < floors.Count; i++) floors[i].AddTo(body, $"Floor {i}");

            var cage = Shapes.Empty(root, "Cage", Vector3.Zero);
            // One counter runs through all the bars, giving Post 0 to 3 at the corners, Beam 4 and
            // 5 along x, and Beam 6 and 7 along z.
            int bar = 0;
            foreach (float x in new[] { min.X, max.X })
            foreach (float z in new[] { min.Y, max.Y })
                Shapes.Piece(cage, $"Post {bar++}", new Vector3(x, height / 2, z), post, cageColor);
            foreach (float z in new[] { min.Y, max.Y })
                Shapes.Piece(cage, $"Beam {bar++}", new Vector3((min.X + max.X) / 2, height, z), beamX, cageColor);
            foreach (float x in new[] { min.X, max.X })
                Shapes.Piece(cage, $"Beam {bar++}", new Vector3(x, height, (min.Y + max.Y) / 2), beamZ, cageColor);

            var puff = Shapes.Empty(root, "Finished", new Vector3(0, height, 0));
            puff.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
            // Neither looping nor playing on awake, the puff waits until Building calls Play.
            var particles = puff.AddComponent(new ParticleSystem
            {
                PlayOnAwake = false,
                Looping = false,
                Duration = 0.6f,
                EmissionRate = 40,
                StartColor = particleColor,
                StartLifetime = 0.8f,
                StartSpeed = 2,
                StartSize = 0.2f,
                SpreadAngle = 60,
            });

            // Body and cage are separate children of the root, so the body can slide and the cage
            // can be switched off independently.
            root.AddComponent(new Building
            {
                building = body.Transform,
                cage = cage.Transform,
                particles = particles,
                buildingBottomPoint = bottom.Transform,
                buildingTopPoint = top.Transform,
                manualProgressAnimation = look.manualProgressAnimation,
                animationDuration = look.animationDuration,
                disableCageDelay = look.disableCageDelay,
            });
            // The connection point is the ground marker at the root's origin, so the building is
            // joined by its base.
            return root.AddComponent(new Plug { connectionPoint = bottom.Transform });
        };
    }

    /// <summary>The floors' outline on the ground, x and z, widened by the bar so the cage stands clear of them.</summary>
    private static (Vector2 Min, Vector2 Max) Footprint(BuildingLook look)
    {
        // With a bar of 0.1, a single floor centred on x = 0 and 2 wide gives -1.1 to 1.1.
        // Overlapping or offset floors are covered by their outermost edges.
        float pad = look.cageBar;
        float minX = look.floors.Min(f => f.center.x - f.size.x / 2) - pad;
        float maxX = look.floors.Max(f => f.center.x + f.size.x / 2) + pad;
        float minZ = look.floors.Min(f => f.center.z - f.size.z / 2) - pad;
        float maxZ = look.floors.Max(f => f.center.z + f.size.z / 2) + pad;
        return (new Vector2(minX, minZ), new Vector2(maxX, maxZ));
    }
}
