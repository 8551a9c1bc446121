using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenmoor.UI;

/// <summary>
/// Lays its shown children out in a row from the right, in child order: the first stands `right` in from
/// the right, each next one further left by the previous one's width and the spacing. Vertical places stay.
/// The children are anchored at the row's right edge.
/// </summary>
public class UIHorizontalRuntimeGroup : Component
{
    public float right;
    public float spacing;

    public void Layout()
    {
        float x = -right;
        float previousWidth = 0f;
        bool first = true;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            var rect = RectTransform.Of(child);
            if (!first) x -= previousWidth + spacing;
            rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
            previousWidth = rect.LocalRect.Size.X;
            first = false;
        }
    }

    /// <summary>After every update, so children moved or shown during the frame are drawn in their places.</summary>
    protected override void LateUpdate() => Layout();
}
