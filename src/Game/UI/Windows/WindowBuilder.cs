using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Quenmoor.UI;

/// <summary>Builds a modal window: a panel with a title that slides in from its hidden anchor, hidden at start.</summary>
public static class WindowBuilder
{
    public const string TitleName = "Title";

    /// <summary>The title's band, as a share of the usual window height.</summary>
    public const float TitleBand = 0.22f;

    /// <summary>Content goes under the returned window's object; its rectangle is the panel.</summary>
    public static UIWindow Build(UIManager manager, string name, WindowsData.WindowStyle style, string title)
    {
        var panel = UIManagerBuilder.WindowLayer(manager).CreateChild(name);
        var window = Slide(panel, style);
        // The title keeps the band it has on a window of the usual size, however tall this one is.
        var titleLabel = AddLabel(panel, TitleName, title, style.titleFontSize, style.textColor, top: 0f, height: 0f);
        var titleRect = titleLabel.RectTransform;
        titleRect.SetAnchors(new Vector2(0.05f, 0f), new Vector2(0.95f, 0f), new Vector2(0.5f, 0f));
        titleRect.SizeDelta = new Vector2(0f, TitleBand * style.size.Y);
        return window;
    }

    /// <summary>Makes an object a panel of the style that slides between its anchors, starting at the hidden one.</summary>
    public static UIWindow Slide(GameObject panel, WindowsData.WindowStyle style)
    {
        var rect = RectTransform.Of(panel);
        rect.SetAnchors(style.invisibleAnchor, style.invisibleAnchor, new Vector2(0.5f));
        rect.SizeDelta = style.size;
        rect.AnchoredPosition = style.offset;
        panel.AddComponent(new Image { Color = style.backgroundColor });
        return panel.AddComponent(new UIWindow
        {
            invisibleAnchor = style.invisibleAnchor,
            visibleAnchor = style.visibleAnchor,
            showDuration = style.showDuration,
            hideDuration = style.hideDuration,
            showEase = style.showEase,
            hideEase = style.hideEase,
        });
    }

    /// <summary>A label across the panel between two fractions of its height, measured from the top.</summary>
    public static Text AddLabel(GameObject panel, string name, string text, float fontSize, Color color, float top, float height)
    {
        var label = panel.CreateChild(name);
        var rect = RectTransform.Of(label);
        rect.SetAnchors(new Vector2(0.05f, top), new Vector2(0.95f, top + height), new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        return label.AddComponent(new Text { Value = text, FontSize = fontSize, Color = color, RaycastTarget = false });
    }
}
