namespace Engine.RaylibBackend;

/// <summary>
/// Each text's lines as glyphs and their widths, kept by the text's string (the same string object), so a
/// label that does not change is split and looked up in the font once, not in every frame; drawn at another
/// size or into another width, its widths are worked out again into the same arrays. Two generations bound
/// the memory: when the newer fills up, the older is dropped, and what is still drawn has moved into the
/// newer by then.
/// </summary>
internal sealed class TextLayouts(Action<string> firstSeen, Func<string, GlyphLine> lineOf, Func<GlyphLine, float, float> measureWidth)
{
    private const int Generation = 1024;
    private Dictionary<string, TextLayout> newer = new(ReferenceEqualityComparer.Instance);
    private Dictionary<string, TextLayout> older = new(ReferenceEqualityComparer.Instance);

    /// <summary>The layout of the text at the size that fits the width, no larger than the size asked for.</summary>
    public TextLayout Get(string text, float size, float width)
    {
        if (!newer.TryGetValue(text, out var layout))
        {
            if (!older.Remove(text, out layout))
            {
                firstSeen(text);
                layout = new TextLayout(text.AsSpan().IndexOf('\n') < 0 ? [lineOf(text)] : Array.ConvertAll(text.Split('\n'), line => lineOf(line)));
            }
            Keep(text, layout);
        }
        if (size != layout.Size || width != layout.Width) layout.Measure(size, width, measureWidth);
        return layout;
    }

    private void Keep(string text, TextLayout layout)
    {
        if (newer.Count >= Generation)
        {
            (older, newer) = (newer, older);
            newer.Clear();
        }
        newer[text] = layout;
    }
}

/// <summary>A text's lines, and for the size and width it was last measured at, the size that fits and each line's width at it.</summary>
internal sealed class TextLayout(GlyphLine[] lines)
{
    public GlyphLine[] Lines { get; } = lines;
    public float[] LineWidths { get; } = new float[lines.Length];
    public float Size { get; private set; } = float.NaN;
    public float Width { get; private set; } = float.NaN;
    public float FittedSize { get; private set; }

    /// <summary>Measures the lines at the size at which the widest fits the width: a longer translation shrinks instead of running out.</summary>
    public void Measure(float size, float width, Func<GlyphLine, float, float> measureWidth)
    {
        var widest = 0f;
        foreach (var line in Lines) widest = MathF.Max(widest, measureWidth(line, size));
        var fitted = widest > width && width > 0 ? size * width / widest : size;
        for (var i = 0; i < Lines.Length; i++) LineWidths[i] = measureWidth(Lines[i], fitted);
        (Size, Width, FittedSize) = (size, width, fitted);
    }
}
