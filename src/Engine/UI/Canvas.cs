using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over the world in screen pixels, scaled from the reference resolution.</summary>
    ScreenSpaceOverlay,

    /// <summary>A plane in the world: its rectangle lies on the object's local x/y plane, projected through a camera.</summary>
    WorldSpace,
}

/// <summary>Which screen side the reference resolution is matched on.</summary>
public enum ScreenMatch { Width, Height }

/// <summary>
/// The root of a tree of interface elements. A canvas inside another canvas is laid out and hit as an
/// ordinary element of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 referenceResolution = new(540, 960);

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>Higher orders draw later and take hits first; overlays always lie above world-space canvases.</summary>
    public int SortOrder { get; set; }

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (!(value.X > 0 && value.Y > 0)) throw new ArgumentOutOfRangeException(nameof(value), "reference resolution must be positive");
            referenceResolution = value;
        }
    }

    /// <summary>
    /// Width by default: the game is portrait, so a row of buttons always fits across, and a taller or
    /// shorter screen only changes the room top to bottom.
    /// </summary>
    public ScreenMatch Match { get; set; } = ScreenMatch.Width;

    /// <summary>
    /// An overlay laid out in a column of the reference shape at the middle of a screen wider than that shape
    /// (the heads-up display at its edges), rather than over the whole screen (pages and centred windows).
    /// </summary>
    public bool InColumn { get; set; }

    /// <summary>The camera a world-space canvas is seen through; the topmost running camera when unset.</summary>
    public Camera? WorldCamera { get; set; }

    public RectTransform RectTransform => RectTransform.Of(GameObject);
    public Vector2 ScreenSize => Scene.Events.Input.ScreenSize;

    /// <summary>
    /// The fewest canvas units a screen wider than the reference shape leaves top to bottom, so that a short
    /// wide screen draws the overlay larger than its height alone would (see <see cref="ScaleFactor"/>).
    /// The reference height keeps the plain match on the height.
    /// </summary>
    public float MinWideHeight { get; set; } = 800f;

    /// <summary>
    /// Screen pixels per canvas unit of an overlay canvas. Matched on the width, a screen wider than the
    /// reference shape is matched on its height instead, so the reference column fits it; there the overlay
    /// keeps one pixel per unit while the screen has <see cref="MinWideHeight"/> units of height for it, and
    /// below that shrinks to that height, never smaller than the height match nor wider than the screen.
    /// </summary>
    public float ScaleFactor => RenderMode == CanvasRenderMode.WorldSpace ? 1f
        : Match == ScreenMatch.Width ? WidthMatchedScale
            : ScreenSize.Y / referenceResolution.Y;

    private float WidthMatchedScale
    {
        get
        {
            var byWidth = ScreenSize.X / referenceResolution.X;
            var byHeight = ScreenSize.Y / referenceResolution.Y;
            if (byWidth <= byHeight) return byWidth;
            var readable = MathF.Min(1f, ScreenSize.Y / MathF.Min(MinWideHeight, referenceResolution.Y));
            return MathF.Min(byWidth, MathF.Max(byHeight, readable));
        }
    }

    /// <summary>
    /// The widest a column overlay grows in a wide screen, in canvas units: wider than the reference shape, it
    /// keeps the buttons at its sides off the middle of the world.
    /// </summary>
    public float MaxColumnWidth { get; set; } = 720f;

    /// <summary>Where the overlay's top-left corner lies on screen: at the column's left in a wide screen, else at the origin.</summary>
    public Vector2 ScreenOffset => RenderMode == CanvasRenderMode.ScreenSpaceOverlay && InColumn
        ? new Vector2(MathF.Max(0f, (ScreenSize.X - MathF.Max(referenceResolution.X, MaxColumnWidth) * ScaleFactor) / 2f), 0f)
        : Vector2.Zero;

    /// <summary>A screen point in this overlay's canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - ScreenOffset) / ScaleFactor;

    public bool IsRootCanvas => GameObject.Parent?.GetComponentInParent<Canvas>() == null;

    public Canvas RootCanvas => GameObject.Parent?.GetComponentInParent<Canvas>()?.RootCanvas ?? this;

    /// <summary>The canvas's own rectangle in canvas units: the whole screen for an overlay, its size delta about its pivot in the world.</summary>
    internal Rect RootRect
    {
        get
        {
            if (RenderMode == CanvasRenderMode.ScreenSpaceOverlay) return new Rect(Vector2.Zero, (ScreenSize - 2 * ScreenOffset) / ScaleFactor);
            var rect = RectTransform;
            return new Rect(-rect.SizeDelta * rect.Pivot, rect.SizeDelta);
        }
    }

    internal RectTransform.Placement RootPlacement => new(RootRect, Vector2.Zero, Vector2.One);

    public Camera? ViewingCamera => WorldCamera ?? Camera.Topmost(Scene);

    /// <summary>Depth in front of the viewing camera, for ordering world-space canvases; 0 for an overlay.</summary>
    public float Depth => RenderMode == CanvasRenderMode.ScreenSpaceOverlay || ViewingCamera is not { } camera
        ? 0f
        : camera.WorldToScreenPoint(Transform.Position, ScreenSize).Z;

    /// <summary>A rectangle in canvas units on screen in pixels; null when a world-space canvas has no camera or lies behind it.</summary>
    public Rect? ToScreen(Rect canvasRect) => Projection().ToScreen(canvasRect);

    /// <summary>How canvas units reach the screen now, looked up once for many rectangles.</summary>
    internal CanvasProjection Projection()
    {
        var screen = ScreenSize;
        if (RenderMode == CanvasRenderMode.ScreenSpaceOverlay) return CanvasProjection.Overlay(ScaleFactor, ScreenOffset);
        return ViewingCamera is { } camera
            ? CanvasProjection.World(Transform.LocalToWorld, camera.ViewProjection(screen.X / screen.Y), screen)
            : CanvasProjection.Unseen;
    }
}
