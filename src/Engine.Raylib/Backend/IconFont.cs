using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Icons from the Material Design icon font, where fontconfig finds it (Debian installs it with
/// fonts-material-design-icons-iconfont): each shape it has is one glyph, drawn white times the tint.
/// Shapes it lacks, and every shape without the font, are left to the painted ones.
/// </summary>
internal sealed class IconFont : IDisposable
{
    public const string Family = "Material Icons";
    private const int AtlasSize = 128;
    private static readonly Lock Gate = new();
    private static Task<Dictionary<string, PreparedFont>>? preparing;

    /// <summary>The font's glyph for each shape, and the quarter turns it is drawn at.</summary>
    private static readonly Dictionary<string, (int Codepoint, int QuarterTurns)> Glyphs = new()
    {
        [SpriteShape.Hand] = (0xE913, 0), // touch_app
        [SpriteShape.Figure] = (0xEA1D, 0), // emoji_people
        [SpriteShape.Gift] = (0xE8F6, 0), // card_giftcard
        [SpriteShape.Video] = (0xF06A, 0), // smart_display
        [SpriteShape.Income] = (0xE8E5, 0), // trending_up
        [SpriteShape.Waves] = (0xE176, 0), // waves
        [SpriteShape.RaiseLevel] = (0xF0FB, 0), // upgrade
        [SpriteShape.Widen] = (0xEA16, 1), // height, turned across
    };

    /// <summary>One small font per glyph: raylib sizes a shared atlas for letters and fails to fit several icons in it.</summary>
    private readonly Dictionary<string, Font> fonts;

    private IconFont(Dictionary<string, Font> fonts) => this.fonts = fonts;

    /// <summary>Starts finding and rasterising the glyphs on another thread; the next <see cref="TryLoad"/> takes the result.</summary>
    public static void Prepare()
    {
        lock (Gate) preparing ??= Task.Run(Rasterise);
    }

    /// <summary>The font's glyphs uploaded into the open window (the prepared ones when there are), or null when it is not installed or does not load.</summary>
    public static IconFont? TryLoad()
    {
        Task<Dictionary<string, PreparedFont>>? prepared;
        lock (Gate) (prepared, preparing) = (preparing, null);
        var glyphs = prepared?.GetAwaiter().GetResult() ?? Rasterise();
        var fonts = new Dictionary<string, Font>();
        foreach (var (shape, glyph) in glyphs)
        {
            var font = glyph.Upload();
            if (font.Texture.Id != 0) fonts[shape] = font;
            else UnloadFont(font);
        }
        return fonts.Count > 0 ? new IconFont(fonts) : null;
    }

    private static Dictionary<string, PreparedFont> Rasterise()
    {
        var prepared = new Dictionary<string, PreparedFont>();
        if (SystemFont.FindFamily(Family) is not { } path) return prepared;
        foreach (var (shape, glyph) in Glyphs)
            if (PreparedFont.Rasterise(path, AtlasSize, [glyph.Codepoint]) is { } font) prepared[shape] = font;
        return prepared;
    }

    /// <summary>Draws the shape's glyph filling the square of side 2s about the centre; false for a shape the font has no glyph for.</summary>
    public bool Draw(string shape, Vector2 centre, float s, Raylib_cs.Color tint)
    {
        if (!fonts.TryGetValue(shape, out var font)) return false;
        var glyph = Glyphs[shape];
        var size = 2 * s;
        if (glyph.QuarterTurns == 0)
        {
            DrawTextCodepoint(font, glyph.Codepoint, centre - new Vector2(s), size, tint);
            return true;
        }
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        Rlgl.Rotatef(90f * glyph.QuarterTurns, 0, 0, 1);
        DrawTextCodepoint(font, glyph.Codepoint, new Vector2(-s), size, tint);
        Rlgl.PopMatrix();
        return true;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values) UnloadFont(font);
        fonts.Clear();
    }
}
