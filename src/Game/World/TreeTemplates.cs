/*
 * Turns a tree's look into a delegate that stamps out copies. Meshes and colours are prepared once
 * in Create and shared by its copies; each call builds a new root with trunk, crowns and foot, and
 * returns the Plug that a Slot installs.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>Tree templates: a trunk with cones stacked on it, plugged in at the foot of the trunk.</summary>
public static class TreeTemplates
{
    private const int Segments = 7;

    public static Template<Plug> Create(Scene scene, string name, TreeLook look)
    {
        var trunk = MeshBuilder.Cylinder(look.trunkRadius, look.trunkHeight, Segments);
        var trunkColor = ViewSettings.ColorOf(look.trunkColor);
        // A piece is placed by its middle, so a cone with its base at 1 and a height of 2 is
        // centred at 2.
        var crowns = look.crowns
            .Select(c => (Mesh: MeshBuilder.Cone(c.radius, c.height, Segments), Centre: c.y + c.height / 2, Color: ViewSettings.ColorOf(c.color)))
            .ToList();

        return parent =>
        {
            var root = BoxShape.CreateObject(scene, parent, name);
            // At the root's origin, so scaling the tree leaves its foot in place.
            var foot = Shapes.Empty(root, "Foot", Vector3.Zero);
            Shapes.Piece(root, "Trunk", new Vector3(0, look.trunkHeight / 2, 0), trunk, trunkColor);
            for (int i = 0; i < crowns.Count; i++)
                Shapes.Piece(root, $"Crown {i}", new Vector3(0, crowns[i].Centre, 0), crowns[i].Mesh, crowns[i].Color);
            return root.AddComponent(new Plug { connectionPoint = foot.Transform });
        };
    }
}
