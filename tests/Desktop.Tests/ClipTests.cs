/*
 * Draws a chart, a half-filled coin and an over-tall bar in one window, captures the frame to a
 * PNG and counts pixels by colour inside and outside each element's rectangle. The three colour
 * tests do not overlap for the colours used, so a count belongs to one element even where
 * rectangles cross. Each check that something is absent is paired with one that it was drawn,
 * because an empty picture would otherwise pass.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Rendering.Color;
using Rect = Engine.UI.Rect;

namespace Desktop.Tests;

/// <summary>
/// Clipping in the interface, in windows of either shape with the bottom strip showing: a chart's line is
/// cut at the chart's edges, a part-filled icon shows only its filled part, and a bar drawn after it far
/// taller than the window stays in the game's area, off the strip.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ClipTests : IDisposable
{
    private static readonly Color Bar = Color.FromHex("#F040C0");
    private static readonly Color Line = Color.FromHex("#20E040");
    private readonly TempFiles files = new();

    public void Dispose() => files.Dispose();

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void Clipped_drawing_stays_in_its_rectangle_and_the_game_area_keeps_its_own(int width, int height)
    {
        var scene = new Scene(new Time(new SystemClock()));
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var chart = Child(canvas, "Chart", new Vector2(0, 200), new Vector2(440, 160))
            .AddComponent(new LineChartGraphic { Color = Color.Black, LabelFontSize = 1 });
        chart.Chart.AutoScroll = false;
        chart.Chart.ViewSize = new Vector2(10, 10);
        chart.Chart.AddCategory("flat");
        chart.LineColors["flat"] = Line;
        // The line is 20 units long against a view 10 units wide, so part of it must fall outside
        // the chart, and only clipping can keep that part off the picture.
        for (var x = -5; x <= 15; x++) chart.Chart.AddPoint("flat", x, 5);
        var coin = Child(canvas, "Half coin", Vector2.Zero, new Vector2(80, 80));
        coin.AddComponent(new Image { Sprite = SpriteShape.Coin, FillMethod = FillMethod.Horizontal, FillAmount = 0.5f });
        // The bar spans x from -220 to -180, clear of the coin at -40 to 40, and 4000 units of
        // height take it past the window at both ends.
        var bar = Child(canvas, "Bar", new Vector2(-200, 0), new Vector2(40, 4000));
        bar.AddComponent(new Image { Color = Bar });
        using var host = DesktopHost.Open(scene, new DesktopHostOptions
        {
            Audio = false, Width = width, Height = height, GameShape = new Vector2(540, 960), StripHeight = 50,
        });
        ScreenStrip.Of(scene).Text = "strip";
        host.RunFrame();
        var frame = Frame.Capture(host, files.File($"clip-{width}x{height}.png"));

        var strip = host.Layout.Strip!.Value;
        Assert.True(Count(frame, WindowRect.Of(host, bar), IsBar) > 0, "the bar was not drawn");
        Assert.Equal(0, Count(frame, strip, IsBar));
        var chartRect = WindowRect.Of(host, chart.GameObject);
        // This is the chart's band of rows widened to the whole frame. Equal counts in the band
        // and in the chart mean that no line pixel lies to the left or right of the chart.
        var lineRow = chartRect with { X = 0, Width = frame.Width };
        Assert.True(Count(frame, chartRect, IsLine) > 0, "the chart's line was not drawn");
        Assert.Equal(Count(frame, lineRow, IsLine), Count(frame, chartRect, IsLine));
        var coinRect = WindowRect.Of(host, coin);
        var left = coinRect with { Width = coinRect.Width / 2 };
        Assert.True(Count(frame, left, IsCoin) > 0, "the coin's filled half was not drawn");
        // The empty half starts one pixel past the middle and is one narrower, so a blended column
        // at the cut is not counted. A coin at X 100 and 80 wide is checked from 141 to 180.
        Assert.Equal(0, Count(frame, coinRect with { X = left.Max.X + 1, Width = left.Width - 1 }, IsCoin));
    }

    private static bool IsBar(Raylib_cs.Color c) => Pixels.Near(c, Bar, 8);
    /// <summary>
    /// Comparing channels by ratio instead of matching Line exactly lets edge pixels blended with
    /// the black chart count too, as long as green stays above 150.
    /// </summary>
    private static bool IsLine(Raylib_cs.Color c) => c.G > 150 && c.G > 2 * c.R && c.G > 2 * c.B;
    private static bool IsCoin(Raylib_cs.Color c) => c.R > 150 && c.G > 100 && c.B < 100;

    private static int Count(Frame frame, Rect rect, Func<Raylib_cs.Color, bool> match)
    {
        var count = 0;
        // Bounds are rounded outwards and clamped to the frame, so partly covered pixels count and
        // a rectangle reaching outside the window, as the bar's does, reads no missing pixels. X
        // from 10.4 to 20.2 covers columns 10 to 20.
        for (var y = Math.Max(0, (int)rect.Y); y < Math.Min(frame.Height, (int)MathF.Ceiling(rect.Max.Y)); y++)
        for (var x = Math.Max(0, (int)rect.X); x < Math.Min(frame.Width, (int)MathF.Ceiling(rect.Max.X)); x++)
            if (match(frame[x, y])) count++;
        return count;
    }

    private static GameObject Child(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var child = parent.CreateChild(name);
        var rect = RectTransform.Of(child);
        // With anchors and pivot all at the middle, the position is the offset from the parent's
        // centre to the child's centre.
        rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return child;
    }
}
