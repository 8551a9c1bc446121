using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws every running root canvas, world-space ones first, then overlays, the bottom one first; inside a
/// canvas, parents before children and siblings in order. Rectangles come from the layout itself, so what
/// is drawn is what the pointer hits.
/// </summary>
internal sealed class CanvasPass(TextPainter text, RawImageTextures rawImages, IconPainter icons)
{
    private readonly ChartPainter charts = new(text);
    private readonly Dictionary<Graphic, Selectable> tintedBy = new(ReferenceEqualityComparer.Instance);

    public int DrawnWidgets { get; private set; }

    public void Draw(Scene scene)
    {
        DrawnWidgets = 0;
        var canvases = UiHitTester.CanvasesTopFirst(scene);
        tintedBy.Clear();
        foreach (var selectable in scene.ComponentsOfType<Selectable>())
            if (selectable.IsActiveAndEnabled && selectable.TargetGraphic is { } graphic)
                tintedBy[graphic] = selectable;
        for (var i = canvases.Count - 1; i >= 0; i--) DrawNode(canvases[i].GameObject, CanvasWalk.AtRoot(canvases[i]));
    }

    /// <summary>Draws an element and its running children, handing placement and alpha down the walk.</summary>
    private void DrawNode(GameObject node, in CanvasWalk at)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled) continue;
            switch (component)
            {
                case Graphic graphic: DrawGraphic(graphic, at); break;
                case Slider slider: DrawSliderFill(slider, at); break;
            }
        }
        var transform = node.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.ActiveSelf) DrawNode(child, at.Enter(child));
        }
    }

    private void DrawGraphic(Graphic graphic, in CanvasWalk at)
    {
        if (at.ScreenRect is not { } rect || rect.Width <= 0 || rect.Height <= 0) return;
        var alpha = at.Alpha;
        if (alpha <= 0f) return;
        var color = graphic.Color;
        if (tintedBy.TryGetValue(graphic, out var selectable)) color = color.Multiply(selectable.CurrentColor);
        DrawnWidgets++;
        switch (graphic)
        {
            case Image image: DrawImage(image, rect, color, alpha); break;
            case Text label: DrawText(label, at.Placement.Local.Height, rect, color, alpha); break;
            case RawImage raw: DrawRawImage(raw, rect, color, alpha); break;
            case LineChartGraphic chart: charts.Draw(chart, rect, alpha); break;
            default: DrawRectangleRec(ToRaylib(rect), color.ToRaylib(alpha)); break;
        }
    }

    private void DrawImage(Image image, Rect rect, Color color, float alpha)
    {
        if (color.A * alpha <= 0f) return;
        var tint = color.WithAlpha(color.A * alpha);
        if (image.FillMethod == FillMethod.Radial && image.FillAmount < 1f)
        {
            Shapes.Pie(rect, image.FillAmount, tint.ToRaylib());
            return;
        }
        var shown = Filled(rect, image.FillMethod, image.FillAmount);
        if (shown.Width <= 0 || shown.Height <= 0) return;
        if (image.Sprite == null)
        {
            DrawRectangleRec(ToRaylib(shown), tint.ToRaylib());
            return;
        }
        var clipped = shown != rect;
        if (clipped) BeginScissorMode((int)(shown.X + GameViewport.Origin.X), (int)(shown.Y + GameViewport.Origin.Y), (int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height));
        if (!icons.Draw(image.Sprite, rect, tint)) DrawRectangleRec(ToRaylib(rect), tint.ToRaylib());
        if (clipped) EndScissorMode();
    }

    private void DrawText(Text label, float ownHeight, Rect rect, Color color, float alpha)
    {
        // The font size is in the label's own units, so it follows every scale above it, as its rectangle does.
        var scale = ownHeight > 0 ? rect.Height / ownHeight : 1f;
        text.Draw(label.Value, rect, label.FontSize * scale, label.Alignment, color.ToRaylib(alpha));
    }

    private void DrawRawImage(RawImage raw, Rect rect, Color color, float alpha)
    {
        if (raw.Texture is not { } source || rawImages.Get(source) is not { } texture)
        {
            DrawRectangleRec(ToRaylib(rect), color.ToRaylib(alpha));
            return;
        }
        DrawTexturePro(texture, new Raylib_cs.Rectangle(0, 0, texture.Width, texture.Height), ToRaylib(rect), Vector2.Zero, 0f, color.ToRaylib(alpha));
    }

    /// <summary>The value's share of the slider, from the left, in its fill colour or a lighter shade of its own image.</summary>
    private static void DrawSliderFill(Slider slider, in CanvasWalk at)
    {
        if (at.ScreenRect is not { } rect || slider.NormalizedValue <= 0f) return;
        var alpha = at.Alpha;
        var track = slider.GameObject.GetComponent<Image>()?.Color ?? Color.Gray;
        var fill = (slider.FillColor ?? Color.Lerp(track, Color.White, 0.6f)).WithAlpha(1f);
        var shown = rect with { Width = rect.Width * Math.Clamp(slider.NormalizedValue, 0f, 1f) };
        DrawRectangleRec(ToRaylib(shown), fill.ToRaylib(alpha));
    }

    /// <summary>The part a horizontal (from the left) or vertical (from the top) fill shows.</summary>
    private static Rect Filled(Rect rect, FillMethod method, float amount) => method switch
    {
        FillMethod.Horizontal => rect with { Width = rect.Width * amount },
        FillMethod.Vertical => rect with { Height = rect.Height * amount },
        _ => rect,
    };

    private static Raylib_cs.Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
