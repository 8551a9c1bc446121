using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Buttons on world-space canvases: each sits under its own canvas, which places it in the world, and is
/// shown at the uniform scale 0.01 (full size in canvas units) or hidden at 0.
/// </summary>
public static class WorldButtons
{
    public const float ShownScale = 0.01f;

    /// <summary>The transform that places a button in the world: its canvas, or the button itself without one.</summary>
    public static Transform PlacementOf(Component button) =>
        button.GameObject.GetComponentInParent<Canvas>()?.Transform ?? button.Transform;

    public static Vector3 ScaleFor(bool visible) => new(visible ? ShownScale : 0f);
}
