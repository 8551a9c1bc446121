using RectangleF = System.Drawing.RectangleF;
using Engine.Input;
using Engine.Rendering;
using Engine.Services;

namespace Engine.UI;

/// <summary>
/// A line chart on a canvas: draws its chart's categories over its rectangle (the renderer does), and a
/// tap near a point reports that point's click and shows its label.
/// </summary>
public sealed class LineChartGraphic : Graphic, IPointerClickHandler
{
    private readonly HashSet<(string Category, int Index)> shownLabels = new();

    public LineChart Chart { get; } = new();

    /// <summary>Line colour of each category; a category without one is drawn white.</summary>
    public Dictionary<string, Color> LineColors { get; } = new(StringComparer.Ordinal);

    /// <summary>How near (pixels) a tap must be to a point to hit it.</summary>
    public float HitRadius { get; set; } = 12f;

    /// <summary>Whether the lowest and highest axis labels of the view are drawn at its edges.</summary>
    public bool VerticalAxisWithEdges { get; set; } = true;

    public float LabelFontSize { get; set; } = 14f;

    /// <summary>The points whose labels are shown, by category and index.</summary>
    public IReadOnlyCollection<(string Category, int Index)> ShownLabels => shownLabels;

    /// <summary>The rectangle the chart is drawn in, in the chart control's terms; null when off screen.</summary>
    public RectangleF? ScreenArea => RectTransform.ScreenRect is { } r ? new RectangleF(r.X, r.Y, r.Width, r.Height) : null;

    public void OnPointerClick(PointerEventData data)
    {
        if (ScreenArea is not { } area || !Chart.TryFindPoint(data.Position, area, HitRadius, out var category, out var index)) return;
        shownLabels.Add((category, index));
        Chart.ClickPoint(category, index);
    }
}
