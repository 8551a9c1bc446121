/*
 * Draw fits a square into the given rectangle, offers the shape to the icon font first, and
 * otherwise switches on its name to a painter here or in PaintedIcons. The painters take a centre
 * c and half a side s, with y growing downward, so their measures are fractions of s and scale
 * with the icon. The font and the coin's texture are made at first need and kept until Dispose, so
 * drawing, loading and disposing belong on the thread that holds the window's graphics context.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Engine.Rendering.Color;
using Image = Raylib_cs.Image;
using Rect = Engine.UI.Rect;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws the named icons inside the largest square centred in a rectangle: from the icon font where it has
/// the shape, else from painted shapes in their own colours times a tint. The coin, drawn by the hundred
/// on the map, is one textured quad, its picture made once.
/// </summary>
internal sealed class IconPainter : IDisposable
{
    private const int CoinPixels = 64;
    /// <summary>
    /// Counted along each axis: 4 by 4 gives 16 samples a pixel, so the coin's edge has 16 steps of
    /// opacity above clear.
    /// </summary>
    private const int Samples = 4;
    private static readonly Color CoinFace = Color.FromHex("#F5C242");
    private static readonly Color CoinRim = Color.FromHex("#C98A16");
    private static readonly Color BarFace = Color.FromHex("#FFD24A");
    private static readonly Color BarShade = Color.FromHex("#D99A1E");
    private static readonly Color ClockFace = Color.FromHex("#EAF4FF");
    private static readonly Color ClockRim = Color.FromHex("#3D8BE0");
    private static readonly Color Ink = Color.FromHex("#27313F");
    private static readonly Color LockBody = Color.FromHex("#9AA3AE");
    private static readonly Color LockShackle = Color.FromHex("#6B7480");
    private static readonly Color ArrowGreen = Color.FromHex("#4CC35A");

    private Texture2D? coin;
    private IconFont? font;
    /// <summary>
    /// Tells "not tried yet" from "tried and found none", since font is null in both; without it a
    /// desktop lacking the font would search again at every icon.
    /// </summary>
    private bool fontLooked;

    /// <summary>Draws the icon; false for a name it does not know.</summary>
    public bool Draw(string shape, Rect area, Color tint)
    {
        var side = MathF.Min(area.Width, area.Height);
        // An empty area has nothing to show, which is not the same as an unknown name, so the
        // answer is true before the name is even looked at.
        if (side <= 0) return true;
        var c = area.Center;
        var s = side / 2f;
        LoadFont();
        // The font answers false for a shape it holds no glyph for, and the switch then paints it;
        // that is why shapes such as Hand have a case below as well.
        if (font != null && font.Draw(shape, c, s, Paint(Color.White, tint))) return true;
        switch (shape)
        {
            case SpriteShape.Coin: Coin(c, s, tint); return true;
            case SpriteShape.Ingot: Ingot(c, s, tint); return true;
            case SpriteShape.Clock: Clock(c, s, tint); return true;
            case SpriteShape.Lock: Padlock(c, s, tint); return true;
            case SpriteShape.Arrow: Arrow(c, s, tint); return true;
            case SpriteShape.Disc: DrawCircleV(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Square: DrawRectangleV(c - new Vector2(s), new Vector2(side), Paint(Color.White, tint)); return true;
            case SpriteShape.Hand: PaintedIcons.Hand(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Figure: PaintedIcons.Figure(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Gift: PaintedIcons.Gift(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Video: PaintedIcons.Video(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Income: PaintedIcons.Income(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Waves: PaintedIcons.Waves(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Wheel: PaintedIcons.Wheel(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.RaiseLevel: PaintedIcons.RaiseLevel(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Widen: PaintedIcons.Widen(c, s, Paint(Color.White, tint)); return true;
            default: return false;
        }
    }

    /// <summary>Loads the icon font, where there is one, once the window's graphics context exists; the first icon does it otherwise.</summary>
    public void LoadFont()
    {
        if (fontLooked) return;
        // Set before the attempt, so a load that gives null or throws is not repeated. TryLoad
        // waits for glyphs being prepared on another thread, or rasterises them here when none
        // were started.
        fontLooked = true;
        font = IconFont.TryLoad();
    }

    public void Dispose()
    {
        if (coin is { } texture) UnloadTexture(texture);
        // Clearing both fields leaves a second call nothing to unload.
        coin = null;
        font?.Dispose();
        font = null;
    }

    private static RlColor Paint(Color own, Color tint) => own.Multiply(tint).ToRaylib();

    private void Coin(Vector2 c, float s, Color tint)
    {
        coin ??= CoinTexture();
        var texture = coin.Value;
        // The tint is applied as the quad is drawn, not baked into the pixels, so one texture
        // serves coins of any tint and size.
        DrawTexturePro(texture, new Raylib_cs.Rectangle(0, 0, texture.Width, texture.Height),
            new Raylib_cs.Rectangle(c.X - s, c.Y - s, 2 * s, 2 * s), Vector2.Zero, 0f, tint.ToRaylib());
    }

    /// <summary>The coin's colour at a point of the unit disc (centre 0, radius 1, y down); null outside it.</summary>
    private static Color? CoinAt(Vector2 p)
    {
        var r = p.Length();
        if (r > 1f) return null;
        var onBar = MathF.Abs(p.X) <= 0.09f && MathF.Abs(p.Y) <= 0.32f;
        var onRing = r >= 0.55f && r <= 0.64f;
        // From the centre out: face with the upright bar, ring from 0.55 to 0.64, face again to
        // 0.8, then rim. The point (0.05, 0.3) is on the bar and takes the rim colour; (0.3, 0) is
        // face.
        return r > 0.8f || onRing || onBar ? CoinRim : CoinFace;
    }

    /// <summary>The coin's picture: every pixel the average of a few samples, so its edges are smooth; mipmapped for small sizes.</summary>
    private static unsafe Texture2D CoinTexture()
    {
        // Four bytes a pixel in the order R, G, B, A. A new array is all zeros, so pixels skipped
        // below stay fully transparent.
        var pixels = new byte[CoinPixels * CoinPixels * 4];
        for (var y = 0; y < CoinPixels; y++)
        for (var x = 0; x < CoinPixels; x++)
        {
            var sum = Vector3.Zero;
            var covered = 0;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                // Maps the sample's centre from pixels to -1..1: the first lies at 0.125 / 32 - 1
                // = -0.996 and the last at 63.875 / 32 - 1 = 0.996, so the disc is centred.
                var p = new Vector2(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples) / (CoinPixels / 2f) - Vector2.One;
                // Samples outside the disc count towards neither sum nor covered, so an edge pixel
                // keeps its full colour and only its alpha falls.
                if (CoinAt(p) is not { } colour) continue;
                sum += new Vector3(colour.R, colour.G, colour.B);
                covered++;
            }
            if (covered == 0) continue;
            var average = sum / covered;
            var at = (y * CoinPixels + x) * 4;
            pixels[at] = (byte)MathF.Round(average.X * 255f);
            pixels[at + 1] = (byte)MathF.Round(average.Y * 255f);
            pixels[at + 2] = (byte)MathF.Round(average.Z * 255f);
            // Alpha is the share of samples inside: 8 of 16 gives 127.5, rounded to 128.
            pixels[at + 3] = (byte)MathF.Round(255f * covered / (Samples * Samples));
        }
        fixed (byte* data = pixels)
        {
            // A copy of raylib's own, which makes the mipmaps on the CPU: the GPU's mipmap pass costs a
            // software rasteriser a shader build at its first use.
            var image = ImageCopy(new Image { Data = data, Width = CoinPixels, Height = CoinPixels, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            // This may reallocate the image's data and UnloadImage frees it, so neither could be
            // given the pinned managed array.
            ImageMipmaps(&image);
            var texture = LoadTextureFromImage(image);
            UnloadImage(image);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }

    private static void Ingot(Vector2 c, float s, Color tint)
    {
        var top = c.Y - s * 0.35f;
        var bottom = c.Y + s * 0.45f;
        Vector2 a = new(c.X - s * 0.95f, bottom), b = new(c.X + s * 0.95f, bottom);
        Vector2 d = new(c.X - s * 0.6f, top), e = new(c.X + s * 0.6f, top);
        // Counter-clockwise on screen, as raylib's 2-D triangles want.
        DrawTriangle(a, b, e, Paint(BarShade, tint));
        DrawTriangle(a, e, d, Paint(BarShade, tint));
        // The sides lean inward, so the lower corners move in 1.6 times as far to keep the border
        // about even: at s = 100 it is some 16 wide at the bottom and 20 at the top.
        var inset = s * 0.14f;
        Vector2 ia = new(a.X + inset * 1.6f, bottom - inset), ib = new(b.X - inset * 1.6f, bottom - inset);
        Vector2 id = new(d.X + inset, top + inset), ie = new(e.X - inset, top + inset);
        DrawTriangle(ia, ib, ie, Paint(BarFace, tint));
        DrawTriangle(ia, ie, id, Paint(BarFace, tint));
    }

    private static void Clock(Vector2 c, float s, Color tint)
    {
        DrawRectangleV(c + new Vector2(-s * 0.18f, -s), new Vector2(s * 0.36f, s * 0.25f), Paint(ClockRim, tint));
        var centre = c + new Vector2(0, s * 0.1f);
        // The dial's top is at 0.1s - 0.85s = -0.75s, just where the knob above it ends, and its
        // bottom at 0.95s stays inside the square.
        var r = s * 0.85f;
        DrawCircleV(centre, r, Paint(ClockRim, tint));
        DrawCircleV(centre, r * 0.8f, Paint(ClockFace, tint));
        DrawLineEx(centre, centre + new Vector2(0, -r * 0.6f), s * 0.12f, Paint(Ink, tint));
        DrawLineEx(centre, centre + new Vector2(r * 0.45f, 0), s * 0.12f, Paint(Ink, tint));
        DrawCircleV(centre, s * 0.1f, Paint(Ink, tint));
    }

    private static void Padlock(Vector2 c, float s, Color tint)
    {
        var shackleCentre = c + new Vector2(0, -s * 0.2f);
        // With y down, 180 to 360 degrees is the upper half of the ring. Its thickness, 0.58s -
        // 0.38s, is the width of the two legs that carry it down.
        DrawRing(shackleCentre, s * 0.38f, s * 0.58f, 180, 360, 24, Paint(LockShackle, tint));
        DrawRectangleV(shackleCentre + new Vector2(-s * 0.58f, 0), new Vector2(s * 0.2f, s * 0.2f), Paint(LockShackle, tint));
        DrawRectangleV(shackleCentre + new Vector2(s * 0.38f, 0), new Vector2(s * 0.2f, s * 0.2f), Paint(LockShackle, tint));
        // Drawn after the legs: they end at c.Y and the body starts 0.05s higher, so it covers
        // their ends and leaves no gap.
        DrawRectangleRounded(new Raylib_cs.Rectangle(c.X - s * 0.8f, c.Y - s * 0.05f, s * 1.6f, s * 1.05f), 0.2f, 6, Paint(LockBody, tint));
        DrawCircleV(c + new Vector2(0, s * 0.38f), s * 0.14f, Paint(Ink, tint));
        DrawRectangleV(c + new Vector2(-s * 0.06f, s * 0.4f), new Vector2(s * 0.12f, s * 0.3f), Paint(Ink, tint));
    }

    /// <summary>Points down, at whatever lies below it.</summary>
    private static void Arrow(Vector2 c, float s, Color tint)
    {
        var paint = Paint(ArrowGreen, tint);
        // The stem runs 0.05s past the head's flat top at c.Y, so no seam shows between them.
        DrawRectangleV(c + new Vector2(-s * 0.28f, -s), new Vector2(s * 0.56f, s * 1.05f), paint);
        DrawTriangle(c + new Vector2(-s * 0.85f, 0), c + new Vector2(0, s), c + new Vector2(s * 0.85f, 0), paint);
    }
}
