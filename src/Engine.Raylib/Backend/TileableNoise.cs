/*
 * Sums four octaves of random lattice noise on the CPU, scales the sum to grey bytes and uploads
 * it as a repeating, bilinear texture, which the caller must unload. The upload needs raylib's
 * graphics context to exist.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>A grey value-noise texture that wraps at its edges, so a tiled surface shows no seams.</summary>
internal static unsafe class TileableNoise
{
    public static Texture2D Create(int size = 256, int seed = 7)
    {
        var random = new System.Random(seed);
        var values = new float[size * size];
        var total = 0f;
        // Cells run 4, 8, 16, 32 with weights 1, 0.5, 0.25, 0.125, so total ends at 1.875 and
        // dividing by it returns the sum to 0..1.
        for (int octave = 0, cells = 4; octave < 4; octave++, cells *= 2)
        {
            var weight = 1f / (1 << octave);
            total += weight;
            var lattice = new float[cells * cells];
            for (var i = 0; i < lattice.Length; i++) lattice[i] = random.NextSingle();
            for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                values[y * size + x] += weight * Sample(lattice, cells, (float)x * cells / size, (float)y * cells / size);
        }
        // Taken from raylib's allocator because UnloadImage frees this buffer with raylib's own
        // free.
        var pixels = (byte*)MemAlloc((uint)values.Length);
        for (var i = 0; i < values.Length; i++) pixels[i] = (byte)Math.Clamp(values[i] / total * 255f, 0f, 255f);
        var image = new Image { Data = pixels, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureWrap(texture, TextureWrap.Repeat);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Smoothly blended lattice values; lattice indices wrap, which makes the texture tile.</summary>
    private static float Sample(float[] lattice, int cells, float x, float y)
    {
        int x0 = (int)x, y0 = (int)y;
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        // With 4 cells and size 256, x = 255 samples at about 3.98, between columns 3 and 0,
        // leading into the first pixel.
        int x1 = (x0 + 1) % cells, y1 = (y0 + 1) % cells;
        x0 %= cells;
        y0 %= cells;
        var top = lattice[y0 * cells + x0] + (lattice[y0 * cells + x1] - lattice[y0 * cells + x0]) * fx;
        var bottom = lattice[y1 * cells + x0] + (lattice[y1 * cells + x1] - lattice[y1 * cells + x0]) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so no crease shows where cells meet.
    /// </summary>
    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
