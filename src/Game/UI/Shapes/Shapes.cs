/*
 * Creates named child objects for the world views, with positions local to the parent. Box and
 * Axle choose a mesh and pass it to Piece, which adds the renderer; Empty makes a bare node that
 * other pieces can hang from.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Quenmoor.Gen2.View;

/// <summary>Generated low-poly pieces of the world views.</summary>
public static class Shapes
{
    public static MeshRenderer Box(GameObject parent, string name, Vector3 position, Vector3 size, Color color) =>
        Piece(parent, name, position, MeshBuilder.Box(size), color);

    /// <summary>A cylinder lying along x, as wheels and rotors turn about their right axis.</summary>
    public static MeshRenderer Axle(GameObject parent, string name, Vector3 position, float radius, float length, Color color)
    {
        var renderer = Piece(parent, name, position, MeshBuilder.Cylinder(radius, length, 14), color);
        // The quarter turn about z lays the cylinder along x. Assigning other Euler angles to this
        // transform later replaces the turn, so spin a parent node instead.
        renderer.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return renderer;
    }

    public static MeshRenderer Piece(GameObject parent, string name, Vector3 position, Mesh mesh, Color color)
    {
        var child = parent.CreateChild(name);
        child.Transform.LocalPosition = position;
        // Each piece gets its own material, so recolouring one leaves the others unchanged.
        return child.AddComponent(new MeshRenderer { Mesh = mesh, Material = new Material(name) { BaseColor = color } });
    }

    public static GameObject Empty(GameObject parent, string name, Vector3 position)
    {
        var child = parent.CreateChild(name);
        child.Transform.LocalPosition = position;
        return child;
    }
}
