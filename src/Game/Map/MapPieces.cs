using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// The pieces the map is drawn from: boxes, discs, road lines on the ground, icons, labels and world
/// canvases that face the map camera, and tap colliders on the map's event layer.
/// </summary>
public sealed class MapPieces(MapLook look, int eventLayer, Camera mapCamera)
{
    /// <summary>Canvas units per world unit of a map canvas.</summary>
    public const float CanvasUnitsPerWorldUnit = 70f;

    /// <summary>Shakes of the punch a map button gives when it pops in.</summary>
    public const int PopUpVibrato = 10;

    public MapLook Look { get; } = look;
    public Vector3 Facing { get; } = look.facing.ToVector3();

    public static Color ColorOf(string hex) => ViewSettings.ColorOf(hex);

    public GameObject Boxes(GameObject parent, string name, IEnumerable<BoxLook> boxes, Vector3 position)
    {
        var group = Shapes.Empty(parent, name, position);
        int i = 0;
        foreach (var box in boxes)
            Shapes.Box(group, $"{name} {i++}", box.center.ToVector3(), box.size.ToVector3(), ColorOf(box.color));
        return group;
    }

    public MeshRenderer Disc(GameObject parent, string name, Vector3 position, float radius, Color color) =>
        Shapes.Piece(parent, name, position, MeshBuilder.Disc(radius, 24), color);

    /// <summary>A line of flat boxes through the points, just above the ground.</summary>
    public GameObject Road(GameObject parent, string name, IReadOnlyList<Vector3> points, Color color)
    {
        var road = Shapes.Empty(parent, name, Vector3.Zero);
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            var along = b - a;
            float length = new Vector2(along.X, along.Z).Length();
            if (length <= 0) continue;
            var piece = Shapes.Box(road, $"{name} {i}", (a + b) / 2 + new Vector3(0, 0.03f, 0),
                new Vector3(Look.roadWidth, 0.04f, length + Look.roadWidth), color);
            piece.Transform.LocalEulerAngles = new Vector3(0, MathF.Atan2(along.X, along.Z) * 180f / MathF.PI, 0);
        }
        return road;
    }

    /// <summary>An icon standing up and facing the map camera.</summary>
    public SpriteRenderer Icon(GameObject parent, string name, Vector3 position, string shape, Color color, float size)
    {
        var icon = Shapes.Empty(parent, name, position);
        icon.Transform.LocalEulerAngles = Facing;
        return icon.AddComponent(new SpriteRenderer { Sprite = new Sprite(shape, color), Size = new Vector2(size) });
    }

    public WorldText Label(GameObject parent, string name, Vector3 position, string text, float size)
    {
        var label = Shapes.Empty(parent, name, position);
        label.Transform.LocalEulerAngles = Facing;
        return label.AddComponent(new WorldText { Text = text, Size = size, Color = ColorOf(Look.textColor) });
    }

    /// <summary>A tap area of the map camera's ray caster.</summary>
    public BoxCollider TapArea(GameObject target, Vector3 center, Vector3 size)
    {
        target.Layer = eventLayer;
        return target.AddComponent(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>
    /// A world canvas facing the map camera whose content is laid out in canvas units; it takes taps and
    /// is drawn only while the map camera runs.
    /// </summary>
    public (Canvas Canvas, GameObject Content) WorldCanvas(GameObject parent, string name, Vector3 position)
    {
        var canvasObject = Shapes.Empty(parent, name, position);
        canvasObject.Transform.LocalEulerAngles = Facing;
        RectTransform.Of(canvasObject).SizeDelta = Vector2.Zero;
        var canvas = canvasObject.AddComponent(new Canvas { RenderMode = CanvasRenderMode.WorldSpace, WorldCamera = mapCamera });
        canvasObject.AddComponent(new MapCanvasSwitch { _dependence = mapCamera, _graphicRaycaster = canvas });
        var content = canvasObject.CreateChild("Content");
        RectTransform.Of(content).SizeDelta = Vector2.Zero;
        content.Transform.LocalScale = new Vector3(1f / CanvasUnitsPerWorldUnit);
        return (canvas, content);
    }

    /// <summary>An element of a canvas, placed by its centre (canvas y grows down).</summary>
    public static GameObject Element(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var element = parent.CreateChild(name);
        var rect = RectTransform.Of(element);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return element;
    }
}
