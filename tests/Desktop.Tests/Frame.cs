using System.Numerics;
using Engine.Capture;
using static Raylib_cs.Raylib;

namespace Desktop.Tests;

/// <summary>A captured frame's pixels, read back from its PNG file.</summary>
public sealed unsafe class Frame
{
    private readonly Raylib_cs.Color[] pixels;

    private Frame(int width, int height, Raylib_cs.Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public string Path { get; private init; } = "";

    public static Frame Load(string path)
    {
        var image = LoadImage(path);
        Assert.True(image.Width > 0, $"'{path}' is not a readable picture");
        var colours = LoadImageColors(image);
        var copy = new Raylib_cs.Color[image.Width * image.Height];
        for (var i = 0; i < copy.Length; i++) copy[i] = colours[i];
        UnloadImageColors(colours);
        var frame = new Frame(image.Width, image.Height, copy) { Path = path };
        UnloadImage(image);
        return frame;
    }

    /// <summary>Asks the scene for a capture, runs the host's frame that writes it, and reads it back.</summary>
    public static Frame Capture(Engine.DesktopHost host, string path)
    {
        var written = false;
        ScreenCapture.Of(host.Scene).Request(path, ok => written = ok);
        host.RunFrame();
        Assert.True(written, "the capture was not written");
        return Load(path);
    }

    public Raylib_cs.Color this[int x, int y] => pixels[y * Width + x];
    public Raylib_cs.Color At(Vector2 point) => this[(int)point.X, (int)point.Y];

    public int DistinctColours => pixels.Select(p => (p.R, p.G, p.B)).Distinct().Count();

    /// <summary>The centre of the pixels the test picks out, in the rows above a height when one is given; null when there are none.</summary>
    public Vector2? CentreOf(Func<Raylib_cs.Color, bool> match, int? above = null)
    {
        var sum = Vector2.Zero;
        var count = 0;
        for (var y = 0; y < Math.Min(Height, above ?? Height); y++)
        for (var x = 0; x < Width; x++)
        {
            if (!match(this[x, y])) continue;
            sum += new Vector2(x + 0.5f, y + 0.5f);
            count++;
        }
        return count == 0 ? null : sum / count;
    }

    public int Count(Func<Raylib_cs.Color, bool> match) => pixels.Count(match);
}
