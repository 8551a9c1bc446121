/*
 * Get looks a source up by object identity, decodes and uploads its PNG bytes the first time, and
 * hands back the stored texture until Dispose unloads them.
 */
using Engine.UI;
using Image = Raylib_cs.Image;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>Decodes each picture source once into a texture; a source that cannot be read draws as its colour.</summary>
internal sealed unsafe class RawImageTextures : IDisposable
{
    /// <summary>
    /// A null value records a failed source, so it is neither decoded nor logged again. Equal but
    /// separate source objects get a texture each.
    /// </summary>
    private readonly Dictionary<TextureSource, Texture2D?> textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D? Get(TextureSource source)
    {
        if (textures.TryGetValue(source, out var known)) return known;
        var image = Decode(source);
        Texture2D? texture = null;
        if (image.Data != null)
        {
            texture = LoadTextureFromImage(image);
            UnloadImage(image);
            SetTextureFilter(texture.Value, TextureFilter.Bilinear);
        }
        else
        {
            Log.Warning("a picture could not be decoded");
        }
        textures[source] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            if (texture is { } t) UnloadTexture(t);
        textures.Clear();
    }

    /// <summary>
    /// Missing or empty bytes give a default image, whose null Data is what Get takes for failure.
    /// </summary>
    private static Image Decode(TextureSource source) =>
        source.Png is { Length: > 0 } png ? LoadImageFromMemory(".png", png) : default;
}
