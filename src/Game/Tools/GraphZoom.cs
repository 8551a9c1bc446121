using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// Zooms a chart with the mouse wheel around the pointer: the chart point under the pointer stays put and
/// each wheel unit scales the view by 2 to the power 1/ZoomSpeed, closer in when the wheel turns up, as the
/// cameras do. Moving the pointer more than the error
/// margin starts a new zoom from the current view.
/// </summary>
public sealed class GraphZoom : Component
{
    public float errorMargin = 5f;
    public float ZoomSpeed = 20f;

    /// <summary>Bounds of the view size in chart units, strict on both sides.</summary>
    public float MaxViewSize = 10f;
    public float MinViewSize = 0.1f;

    private LineChartGraphic? graph;
    private Vector2 mZoomBasePosition = new(float.NaN);
    private Vector2 mZoomBaseChartSpace;
    private Vector2 initialMin;
    private Vector2 initialViewSize;
    private float totalZoom;

    protected override void OnEnable() => graph = GameObject.GetComponent<LineChartGraphic>();

    protected override void Update()
    {
        if (graph?.ScreenArea is not { } area) return;
        var p = Scene.Events.PointerPosition;
        if (!(p.X >= area.Left && p.X < area.Right && p.Y >= area.Top && p.Y < area.Bottom)) return;
        var chart = graph.Chart;
        if (float.IsNaN(mZoomBasePosition.X) || Math.Abs(p.X - mZoomBasePosition.X) > errorMargin || Math.Abs(p.Y - mZoomBasePosition.Y) > errorMargin)
        {
            mZoomBasePosition = p;
            var (x, y) = chart.ScreenToChart(p, area);
            mZoomBaseChartSpace = new Vector2((float)x, (float)y);
            ResetAnchor();
        }
        float d = Scene.Events.ScrollDelta;
        totalZoom += d;
        if (d == 0) return;
        var r = mZoomBaseChartSpace - initialMin;
        float f = MathF.Pow(2f, -totalZoom / ZoomSpeed);
        var size = initialViewSize * f;
        if (!(MinViewSize < size.X && size.X < MaxViewSize && MinViewSize < size.Y && size.Y < MaxViewSize)) return;
        var min = mZoomBaseChartSpace - r * f;
        chart.ViewSize = size;
        chart.ViewOrigin = chart.ViewOrigin with { Y = min.Y };
        chart.HorizontalScroll = min.X - chart.ViewOrigin.X;
    }

    private void ResetAnchor()
    {
        var chart = graph!.Chart;
        totalZoom = 0;
        initialMin = new Vector2((float)chart.VisibleMinX, chart.ViewOrigin.Y);
        initialViewSize = chart.ViewSize;
    }
}
