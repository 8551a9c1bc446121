using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// A font's glyphs rasterised and packed into one atlas picture with its mipmaps, all of it on the CPU so
/// that any thread can make it; the window's thread then only uploads it. Made as raylib's own font loader
/// makes it, at the same size and padding.
/// </summary>
internal sealed unsafe class PreparedFont
{
    /// <summary>The room raylib's loader leaves around each glyph in the atlas.</summary>
    private const int GlyphPadding = 4;

    private readonly int size;
    private readonly int glyphCount;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;

    private PreparedFont(int size, int glyphCount, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        this.size = size;
        this.glyphCount = glyphCount;
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
    }

    /// <summary>The codepoints of a font file at the size in pixels; null when the file cannot be read or holds none of them.</summary>
    public static PreparedFont? Rasterise(string path, int size, int[] codepoints)
    {
        var fileSize = 0;
        var file = LoadFileData(path, ref fileSize);
        if (file == null) return null;
        GlyphInfo* glyphs;
        fixed (int* wanted = codepoints) glyphs = LoadFontData(file, fileSize, size, wanted, codepoints.Length, FontType.Default);
        UnloadFileData(file);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // Text is drawn from the atlas alone: the glyphs' own pictures are not kept.
        for (var i = 0; i < codepoints.Length; i++)
        {
            UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        // Text is often drawn smaller than the atlas (a game scaled down into a landscape window): the
        // mipmaps keep its thin strokes. Made here, not by the GPU's mipmap pass, which costs a software
        // rasteriser a shader build at its first use.
        ImageMipmaps(&atlas);
        return new PreparedFont(size, codepoints.Length, glyphs, recs, atlas);
    }

    /// <summary>The font with its atlas uploaded, filtered across the mipmaps; call once, on the window's thread.</summary>
    public Font Upload()
    {
        var texture = LoadTextureFromImage(atlas);
        UnloadImage(atlas);
        atlas = default;
        SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font { BaseSize = size, GlyphCount = glyphCount, GlyphPadding = GlyphPadding, Texture = texture, Recs = recs, Glyphs = glyphs };
        glyphs = null;
        recs = null;
        return font;
    }
}
