/*
 * Each Draw call paints one chart back to front: background, grid with axis labels, category
 * lines, then tapped labels, so later layers cover earlier ones. Grid lines, data points and
 * tapped labels all get their position from the chart's ChartToScreen over the same area, which
 * keeps them lined up when the view moves. Nothing is remembered between calls; the chart and its
 * graphic hold the data, colours and tapped points.
 */
using System.Drawing;
using System.Numerics;
using Engine.Services;
using Engine.UI;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws a line chart in its rectangle: the background in the widget's colour, horizontal grid lines
/// with their axis labels (the mapped texts where the chart has them, else five even steps), vertical
/// grid lines at round steps of the horizontal axis with its labels along the bottom, each
/// category's points joined in order, and the labels of the points that were tapped.
/// </summary>
internal sealed class ChartPainter(TextPainter text)
{
    /// <summary>
    /// Both axes use this: the vertical grid lines aim for about this many steps, while unmapped
    /// horizontal ones divide the view into exactly this many.
    /// </summary>
    private const int EvenSteps = 5;
    private static readonly Raylib_cs.Color Grid = new(255, 255, 255, 40);
    private static readonly Raylib_cs.Color AxisText = new(230, 230, 230, 255);

    public void Draw(LineChartGraphic graphic, Rect rect, float alpha)
    {
        var chart = graphic.Chart;
        var area = new RectangleF(rect.X, rect.Y, rect.Width, rect.Height);
        DrawRectangleRec(new Raylib_cs.Rectangle(rect.X, rect.Y, rect.Width, rect.Height), graphic.Color.ToRaylib(alpha));
        BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        DrawGrid(graphic, chart, area, rect, alpha);
        foreach (var category in chart.Categories) DrawLine(graphic, chart, category, area, alpha);
        foreach (var (category, index) in graphic.ShownLabels) DrawPointLabel(graphic, chart, category, index, area, alpha);
        EndScissorMode();
    }

    private void DrawGrid(LineChartGraphic graphic, LineChart chart, RectangleF area, Rect rect, float alpha)
    {
        // A view 30 units wide asks for steps of at least 6 and gets 10. Lines fall on multiples
        // of the step, not on the view's edge: with VisibleMinX at 12 the first is at 20, so they
        // travel with the data as it scrolls. A view of zero width makes the start NaN and the
        // loop draws nothing.
        double step = RoundStep(chart.ViewSize.X / EvenSteps);
        for (double x = Math.Ceiling(chart.VisibleMinX / step) * step; x <= chart.VisibleMaxX; x += step)
        {
            var at = chart.ChartToScreen(x, chart.ViewOrigin.Y, area).X;
            DrawLineEx(new Vector2(at, rect.Y), new Vector2(at, rect.Y + rect.Height), 1f, Fade(Grid, alpha));
            text.Draw(chart.AxisLabelText(LineChartAxis.Horizontal, x), new Rect(at + 3, rect.Y + rect.Height - graphic.LabelFontSize - 2,
                rect.Width, graphic.LabelFontSize), graphic.LabelFontSize, TextAlignment.BottomLeft, Fade(AxisText, alpha));
        }
        double bottom = chart.ViewOrigin.Y, top = bottom + chart.ViewSize.Y;
        foreach (var value in GridValues(chart, bottom, top))
        {
            // Without edges, a value exactly on the view's bottom or top gets neither line nor
            // label; of the six even values, four remain.
            if (!graphic.VerticalAxisWithEdges && (value <= bottom || value >= top)) continue;
            var y = chart.ChartToScreen(chart.VisibleMinX, value, area).Y;
            DrawLineEx(new Vector2(rect.X, y), new Vector2(rect.X + rect.Width, y), 1f, Fade(Grid, alpha));
            var label = chart.AxisLabelText(LineChartAxis.Vertical, value);
            text.Draw(label, new Rect(rect.X + 4, y - graphic.LabelFontSize, rect.Width, graphic.LabelFontSize), graphic.LabelFontSize,
                TextAlignment.BottomLeft, Fade(AxisText, alpha));
        }
    }

    /// <summary>1, 2 or 5 times a power of ten, at least the given step.</summary>
    private static double RoundStep(double least)
    {
        double power = Math.Pow(10, Math.Floor(Math.Log10(least)));
        // The power is the largest power of ten not above the step: 0.15 gives 0.1 and returns
        // 0.2, 30 gives 10 and returns 50, 6 gives 1 and returns 10.
        return least <= power ? power : least <= 2 * power ? 2 * power : least <= 5 * power ? 5 * power : 10 * power;
    }

    /// <summary>The mapped label values inside the view, thinned to about ten; else even steps.</summary>
    private static IEnumerable<double> GridValues(LineChart chart, double bottom, double top)
    {
        var mapped = chart.GetAxisLabels(LineChartAxis.Vertical).Keys.Where(v => v >= bottom && v <= top).ToList();
        if (mapped.Count > 0)
        {
            // Whole-number division keeps all labels up to 19; 25 labels give 2, so every second
            // one stays, 13 in all.
            int every = Math.Max(1, mapped.Count / 10);
            return mapped.Where((_, i) => i % every == 0);
        }
        // One more value than steps, as both ends count: a view from 0 to 100 gives 0, 20, 40, 60,
        // 80 and 100.
        return Enumerable.Range(0, EvenSteps + 1).Select(i => bottom + (top - bottom) * i / EvenSteps);
    }

    private static void DrawLine(LineChartGraphic graphic, LineChart chart, string category, RectangleF area, float alpha)
    {
        // A category with no colour of its own is drawn white.
        var color = (graphic.LineColors.TryGetValue(category, out var c) ? c : Rendering.Color.White).ToRaylib(alpha);
        Vector2? previous = null;
        foreach (var point in chart.GetPoints(category))
        {
            // A point without a finite value gets no dot and leaves the previous point as it was,
            // so the line runs straight across the gap.
            if (!double.IsFinite(point.Y)) continue;
            var at = chart.ChartToScreen(point.X, point.Y, area);
            if (previous is { } from) DrawLineEx(from, at, 2f, color);
            DrawCircleV(at, 3f, color);
            previous = at;
        }
    }

    private void DrawPointLabel(LineChartGraphic graphic, LineChart chart, string category, int index, RectangleF area, float alpha)
    {
        // A tapped label whose category is gone, or whose index is past the end of a shortened
        // list, is passed over.
        if (!chart.HasCategory(category) || index >= chart.GetPoints(category).Count) return;
        var point = chart.GetPoints(category)[index];
        if (!double.IsFinite(point.Y)) return;
        var at = chart.ChartToScreen(point.X, point.Y, area);
        var size = graphic.LabelFontSize;
        var width = text.Measure(point.Label, size).X + 8;
        // The box sits 6 pixels right of the point and ends 4 above it, but is pushed left at the
        // right edge and down at the top. With the right edge at 300, a width of 60 and a point at
        // 280, it starts at 240 instead of 286.
        var box = new Rect(Math.Min(at.X + 6, area.Right - width), Math.Max(at.Y - size - 10, area.Top), width, size + 6);
        DrawRectangleRec(new Raylib_cs.Rectangle(box.X, box.Y, box.Width, box.Height), new Raylib_cs.Color(0, 0, 0, (int)(200 * alpha)));
        text.Draw(point.Label, box, size, TextAlignment.Center, Fade(AxisText, alpha));
    }
}
