using System.Numerics;
using MissingGlyphs = Engine.Rendering.MissingGlyphs;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws text in the system font that fontconfig picks, or raylib's own font when there is none.
/// Lines split at line breaks and each is placed by the alignment inside a rectangle.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private const int AtlasSize = 64;
    private const float LineHeight = 1.15f;
    private readonly Font font;
    private readonly bool ownsFont;
    private readonly MissingGlyphs missing;

    public TextPainter()
    {
        var path = SystemFont.Find();
        var codepoints = CodepointsToLoad();
        if (path != null)
        {
            font = LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            ownsFont = font.Texture.Id != 0 && font.GlyphCount > 0;
        }
        if (!ownsFont)
        {
            Log.Warning("no system font found; using raylib's own font");
            font = GetFontDefault();
            missing = new MissingGlyphs(c => c is >= 0x20 and <= 0x7E);
            return;
        }
        var loaded = codepoints.ToHashSet();
        missing = new MissingGlyphs(loaded.Contains);
        FontFile = path;
        // Mipmaps keep thin strokes in small text, as in a game scaled down into a landscape window.
        GenTextureMipmaps(ref font.Texture);
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        ShareAtlasWithShapes();
    }

    /// <summary>The font file in use; null for raylib's own font.</summary>
    public string? FontFile { get; }

    public Vector2 Measure(string text, float size) => MeasureTextEx(font, text, size, Spacing(size));

    public void Draw(string text, Rect area, float size, TextAlignment alignment, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0 || color.A == 0) return;
        missing.Check(text);
        var (column, row) = Placement(alignment);
        // Most labels are one line: measured and drawn as they are, with nothing split.
        if (text.AsSpan().IndexOf('\n') < 0)
        {
            size = FittedSize(Measure(text, size).X, area.Width, size);
            DrawLine(text, area, size, column, area.Y + (area.Height - size) * row, color);
            return;
        }
        var lines = text.Split('\n');
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, Measure(line, size).X);
        size = FittedSize(widest, area.Width, size);
        var lineStep = size * LineHeight;
        var blockHeight = size + lineStep * (lines.Length - 1);
        var y = area.Y + (area.Height - blockHeight) * row;
        foreach (var line in lines)
        {
            DrawLine(line, area, size, column, y, color);
            y += lineStep;
        }
    }

    private void DrawLine(string line, Rect area, float size, float column, float y, Raylib_cs.Color color)
    {
        var width = Measure(line, size).X;
        var x = area.X + (area.Width - width) * column;
        DrawTextEx(font, line, new Vector2(MathF.Round(x), MathF.Round(y)), size, Spacing(size), color);
    }

    public void Dispose()
    {
        if (!ownsFont) return;
        SetShapesTexture(GetFontDefault().Texture, DefaultFontWhite());
        UnloadFont(font);
    }

    /// <summary>
    /// Raylib leaves a white 3 x 3 square in the bottom-right corner of a font's atlas. Shapes painted from the
    /// middle of that square take their colour alone, and drawn from the same texture as the letters among them,
    /// the batch draws both in one call instead of one call for each change of texture, as raylib's own font
    /// does by default. The spot painted from is a hundredth of a texel wide: its texture coordinates barely
    /// change across a shape, so even a sliver of a ring samples the full-size atlas, never a smaller level of
    /// its mipmaps, where the white square is blurred into its empty neighbours.
    /// </summary>
    private void ShareAtlasWithShapes()
    {
        const float Spot = 0.01f;
        var atlas = font.Texture;
        SetShapesTexture(atlas, new Rectangle(atlas.Width - 1.5f - Spot / 2, atlas.Height - 1.5f - Spot / 2, Spot, Spot));
    }

    /// <summary>The white texel raylib paints shapes from in its own font.</summary>
    private static unsafe Rectangle DefaultFontWhite()
    {
        var rec = GetFontDefault().Recs[95];
        return new Rectangle(rec.X + 2, rec.Y + 2, 1, 1);
    }

    /// <summary>The size at which the widest line fits the width, no larger than asked: a longer translation shrinks instead of running out.</summary>
    private static float FittedSize(float widest, float width, float size) => widest > width && width > 0 ? size * width / widest : size;

    private float Spacing(float size) => ownsFont ? 0f : size / 10f;

    /// <summary>Horizontal and vertical fractions of the free room that go before the text.</summary>
    private static (float Column, float Row) Placement(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (0f, 0f),
        TextAlignment.Top => (0.5f, 0f),
        TextAlignment.TopRight => (1f, 0f),
        TextAlignment.Left => (0f, 0.5f),
        TextAlignment.Right => (1f, 0.5f),
        TextAlignment.BottomLeft => (0f, 1f),
        TextAlignment.Bottom => (0.5f, 1f),
        TextAlignment.BottomRight => (1f, 1f),
        _ => (0.5f, 0.5f),
    };

    /// <summary>Latin with its accents, Greek, Cyrillic (without its combining signs) and the signs a price text uses.</summary>
    private static int[] CodepointsToLoad()
    {
        var ranges = new[] { (0x20, 0x7E), (0xA0, 0x24F), (0x370, 0x3FF), (0x400, 0x482), (0x48A, 0x4FF), (0x2010, 0x2027), (0x20A0, 0x20BF), (0x2190, 0x2193) };
        return ranges.SelectMany(r => Enumerable.Range(r.Item1, r.Item2 - r.Item1 + 1)).Concat([0x2022, 0x2026, 0x221E, 0x00D7]).Distinct().ToArray();
    }
}
