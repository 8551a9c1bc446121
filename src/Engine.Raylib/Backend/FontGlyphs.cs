using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// A line of text as the font's glyphs, looked up once: its glyph indices (a letter not drawn, a space or a
/// tab, as the complement of its index), its codepoint count and the sum of its advances at the font's own
/// size.
/// </summary>
internal sealed record GlyphLine(int[] Glyphs, int Codepoints, float Advance);

/// <summary>
/// Measures and draws lines of text in a raylib font with raylib's own arithmetic, so the result is the same
/// to the last bit as its measuring and drawing calls give, without converting the text to UTF-8 and searching
/// the font's glyphs for each letter again at every draw: a line is looked up once (<see cref="Line"/>).
/// </summary>
internal sealed unsafe class FontGlyphs
{
    private const int QuestionMark = '?';
    private readonly Font font;
    private readonly Dictionary<int, int> indices = new();
    private readonly int fallback;

    public FontGlyphs(Font font)
    {
        this.font = font;
        // raylib takes the first glyph of a codepoint, and for one the font lacks the last '?' (or the first glyph).
        for (var i = font.GlyphCount - 1; i >= 0; i--) indices[font.Glyphs[i].Value] = i;
        for (var i = 0; i < font.GlyphCount; i++)
            if (font.Glyphs[i].Value == QuestionMark) fallback = i;
    }

    public GlyphLine Line(string text)
    {
        var glyphs = new List<int>(text.Length);
        var advance = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            // raylib reads the text up to its first zero byte.
            if (rune.Value == 0) break;
            var index = indices.TryGetValue(rune.Value, out var found) ? found : fallback;
            glyphs.Add(rune.Value is ' ' or '\t' ? ~index : index);
            var glyph = font.Glyphs[index];
            advance += glyph.AdvanceX > 0 ? glyph.AdvanceX : font.Recs[index].Width + glyph.OffsetX;
        }
        return new GlyphLine(glyphs.ToArray(), glyphs.Count, advance);
    }

    /// <summary>The line's width at a size with a spacing between letters.</summary>
    public float Width(GlyphLine line, float size, float spacing)
    {
        if (line.Codepoints == 0) return 0f;
        var scale = size / (float)font.BaseSize;
        return line.Advance * scale + (float)((line.Codepoints - 1) * spacing);
    }

    /// <summary>The line with its top left at a point, each letter a quad from the font's atlas.</summary>
    public void Draw(GlyphLine line, Vector2 position, float size, float spacing, Raylib_cs.Color tint)
    {
        var scale = size / font.BaseSize;
        var padding = font.GlyphPadding;
        var x = 0f;
        foreach (var entry in line.Glyphs)
        {
            var index = entry < 0 ? ~entry : entry;
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            if (entry >= 0)
            {
                var at = new Vector2(position.X + x, position.Y + 0f);
                var target = new Rectangle(at.X + glyph.OffsetX * scale - (float)padding * scale, at.Y + glyph.OffsetY * scale - (float)padding * scale,
                    (rec.Width + 2.0f * padding) * scale, (rec.Height + 2.0f * padding) * scale);
                var source = new Rectangle(rec.X - (float)padding, rec.Y - (float)padding, rec.Width + 2.0f * padding, rec.Height + 2.0f * padding);
                DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, tint);
            }
            x += glyph.AdvanceX == 0 ? (float)rec.Width * scale + spacing : (float)glyph.AdvanceX * scale + spacing;
        }
    }
}
