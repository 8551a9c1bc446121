namespace Engine.Rendering;

/// <summary>
/// Reports each character a font cannot draw once, in the log, as the marker followed by its four
/// hexadecimal UTF-16 digits (a character beyond them is reported as its two halves).
/// </summary>
public sealed class MissingGlyphs(Func<int, bool> canDraw)
{
    public const string Marker = "The character with Unicode value \\u";

    private readonly HashSet<int> reported = new();

    public void Check(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20 || canDraw(rune.Value) || !reported.Add(rune.Value)) continue;
            foreach (var unit in rune.ToString())
                Log.Warning($"{Marker}{(int)unit:X4} was not found in the font; it shows as a blank");
        }
    }
}
