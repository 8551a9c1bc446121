using MissingGlyphs = Engine.Rendering.MissingGlyphs;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The font text is drawn in: the system font that fontconfig picks, rasterised once for the letters the
/// game writes, or raylib's own font when there is none. The slow part, finding and rasterising it, can
/// start on another thread before the window opens (<see cref="Prepare"/>).
/// </summary>
internal sealed class TextFont : IDisposable
{
    private const int AtlasSize = 64;
    private static readonly Lock Gate = new();
    private static Task<(string Path, PreparedFont Font)?>? preparing;

    private TextFont(Font font, string? file, MissingGlyphs missing)
    {
        Font = font;
        File = file;
        Missing = missing;
    }

    public Font Font { get; }

    /// <summary>The font file in use; null for raylib's own font.</summary>
    public string? File { get; }

    /// <summary>Whether this is raylib's own font, which wants spacing between its letters.</summary>
    public bool IsRaylibFont => File == null;

    public MissingGlyphs Missing { get; }

    /// <summary>Starts finding and rasterising the font on another thread; the next <see cref="Load"/> takes the result.</summary>
    public static void Prepare()
    {
        lock (Gate) preparing ??= Task.Run(Rasterise);
    }

    /// <summary>The font, uploaded into the open window: the prepared one when there is one, else made now.</summary>
    public static TextFont Load()
    {
        Task<(string Path, PreparedFont Font)?>? prepared;
        lock (Gate) (prepared, preparing) = (preparing, null);
        if ((prepared?.GetAwaiter().GetResult() ?? Rasterise()) is { } found)
            return new TextFont(found.Font.Upload(), found.Path, new MissingGlyphs(Codepoints.ToHashSet().Contains));
        Log.Warning("no system font found; using raylib's own font");
        return new TextFont(GetFontDefault(), null, new MissingGlyphs(c => c is >= 0x20 and <= 0x7E));
    }

    public void Dispose()
    {
        if (!IsRaylibFont) UnloadFont(Font);
    }

    private static (string, PreparedFont)? Rasterise() =>
        SystemFont.Find() is { } path && PreparedFont.Rasterise(path, AtlasSize, Codepoints) is { } font ? (path, font) : null;

    /// <summary>
    /// Latin with its accents and the signs a price text uses: every letter of the game's languages with room
    /// to spare. Greek and Cyrillic as well would take the atlas from 2048 x 1024 to 2048 x 2048, 5 MiB more
    /// in the GL driver; a text that needs a letter not here is reported as missing.
    /// </summary>
    private static readonly int[] Codepoints = new[] { (0x20, 0x7E), (0xA0, 0x24F), (0x2010, 0x2027), (0x20A0, 0x20BF), (0x2190, 0x2193) }
        .SelectMany(r => Enumerable.Range(r.Item1, r.Item2 - r.Item1 + 1)).Concat([0x2022, 0x2026, 0x221E, 0x00D7]).Distinct().ToArray();
}
