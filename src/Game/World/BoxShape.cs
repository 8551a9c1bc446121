using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>An authored box with its mesh built once, so every copy of a template shares it.</summary>
public sealed class BoxShape(BoxLook look)
{
    private readonly Mesh mesh = MeshBuilder.Box(look.size.ToVector3());
    private readonly Color color = ViewSettings.ColorOf(look.color);

    public MeshRenderer AddTo(GameObject parent, string name) => Shapes.Piece(parent, name, look.center.ToVector3(), mesh, color);

    public static List<BoxShape> Of(IEnumerable<BoxLook> looks) => looks.Select(look => new BoxShape(look)).ToList();

    /// <summary>A new object under the parent, or at the scene root when there is none.</summary>
    public static GameObject CreateObject(Scene scene, GameObject? parent, string name) =>
        parent?.CreateChild(name) ?? scene.CreateObject(name);
}
