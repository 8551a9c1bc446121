/*
 * Lays out every shape in SpriteShape.All on a grid, white on black, captures one frame and
 * measures how much of each icon's square is lit. CentreOf supplies both the canvas position and
 * the pixel position, so the measurement depends on the two coordinate systems agreeing at this
 * window size.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Rendering.Color;

namespace Desktop.Tests;

/// <summary>Every icon shape is drawn as a picture: some of its square covered, not all of it, nothing left blank.</summary>
[Collection(WindowCollection.Name)]
public sealed class IconTests : IDisposable
{
    /// <summary>
    /// A cell is 26 units wider than an icon, so a neighbour's pixels stay out of the square being
    /// measured.
    /// </summary>
    private const int Cell = 90;
    private const int Icon = 64;
    private readonly TempFiles files = new();

    public void Dispose() => files.Dispose();

    [WindowFact]
    public void Each_shape_covers_part_of_its_square_in_its_tint()
    {
        var scene = new Scene(new Time(new SystemClock()));
        var camera = scene.CreateObject("Camera").AddComponent(new Engine.Rendering.Camera { BackgroundColor = Color.Black });
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        var canvas = scene.CreateObject("Icons").AddComponent<Canvas>();
        var shapes = SpriteShape.All;
        for (var i = 0; i < shapes.Count; i++)
        {
            var icon = canvas.GameObject.CreateChild(shapes[i]);
            var rect = RectTransform.Of(icon);
            rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
            rect.AnchoredPosition = CentreOf(i);
            rect.SizeDelta = new Vector2(Icon);
            icon.AddComponent(new Image { Sprite = shapes[i], Color = Color.White });
        }
        using var host = DesktopHost.Open(scene, new DesktopHostOptions { Audio = false });
        for (var i = 0; i < 3; i++) host.RunFrame();
        var frame = Frame.Capture(host, files.File("icons.png"));

        // Faults are gathered and asserted together at the end, so one run names every bad shape.
        var faults = new List<string>();
        for (var i = 0; i < shapes.Count; i++)
        {
            var centre = CentreOf(i);
            var lit = 0;
            for (var y = -Icon / 2; y < Icon / 2; y++)
            for (var x = -Icon / 2; x < Icon / 2; x++)
            {
                var pixel = frame[(int)centre.X + x, (int)centre.Y + y];
                // The three channels are summed, so a grey of 41 each (123) counts as lit and one
                // of 40 each (120) does not.
                if (pixel.R + pixel.G + pixel.B > 120) lit++;
            }
            var share = lit / (float)(Icon * Icon);
            // A square or a disc fills most of it; every picture leaves some of it dark.
            var filled = shapes[i] is SpriteShape.Square or SpriteShape.Disc;
            // Of the 4096 pixels in a square, at least 328 must be lit, and for a picture at most
            // 3276. Squares and discs are excused from the upper limit only.
            if (share < 0.08f || (!filled && share > 0.8f)) faults.Add($"'{shapes[i]}' covers {share:P0} of its square");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Integer division and remainder place five icons to a row: index 7 is column 2, row 1, which
    /// gives (225, 135).
    /// </summary>
    private static Vector2 CentreOf(int index) => new(Cell / 2 + index % 5 * Cell, Cell / 2 + index / 5 * Cell);
}
