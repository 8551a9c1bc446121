using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>The game's icon, painted in code: a wooden water wheel dipping into a river under a clear sky.</summary>
public static class GameIcon
{
    private const int Samples = 4;
    private static readonly Vector4 Clear = Vector4.Zero;
    private static readonly Vector4 SkyTop = Colour(0x7C, 0xC8, 0xF2);
    private static readonly Vector4 SkyFoot = Colour(0xD4, 0xF0, 0xFF);
    private static readonly Vector4 Wood = Colour(0x9A, 0x62, 0x2E);
    private static readonly Vector4 DarkWood = Colour(0x64, 0x3C, 0x18);
    private static readonly Vector4 Water = Colour(0x17, 0x6C, 0xC0);
    private static readonly Vector4 Foam = Colour(0x6F, 0xC0, 0xF4);
    private static readonly Vector2 Hub = new(0.5f, 0.46f);

    /// <summary>The icon, square, its side in pixels.</summary>
    public static WindowIcon Paint(int size)
    {
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var sum = Vector4.Zero;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
                sum += At(new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size));
            var pixel = sum / (Samples * Samples);
            var at = (y * size + x) * 4;
            // Straight alpha: the colour of the covered part, as the window system expects.
            var colour = pixel.W > 0 ? new Vector3(pixel.X, pixel.Y, pixel.Z) / pixel.W : Vector3.Zero;
            rgba[at] = Byte(colour.X);
            rgba[at + 1] = Byte(colour.Y);
            rgba[at + 2] = Byte(colour.Z);
            rgba[at + 3] = Byte(pixel.W);
        }
        return new WindowIcon(size, rgba);
    }

    /// <summary>The colour at a point of the unit square, premultiplied by its cover.</summary>
    private static Vector4 At(Vector2 p)
    {
        if (!InRoundedSquare(p, 0.2f)) return Clear;
        var surface = 0.7f + 0.025f * MathF.Sin(p.X * MathF.Tau * 2.5f);
        if (p.Y > surface) return p.Y < surface + 0.05f ? Foam : Water;
        return Wheel(p) ?? Vector4.Lerp(SkyTop, SkyFoot, p.Y);
    }

    /// <summary>Rim, spokes, hub and paddles; null off the wheel.</summary>
    private static Vector4? Wheel(Vector2 p)
    {
        var offset = p - Hub;
        var r = offset.Length();
        if (r < 0.07f) return DarkWood;
        var angle = MathF.Atan2(offset.Y, offset.X);
        const int arms = 8;
        var sector = MathF.Tau / arms;
        var nearestArm = MathF.Round(angle / sector) * sector;
        var across = MathF.Abs(r * MathF.Sin(angle - nearestArm));
        if (r is > 0.26f and < 0.31f) return Wood;
        if (r <= 0.26f && across < 0.022f) return Wood;
        if (r is >= 0.31f and < 0.4f && across < 0.05f) return DarkWood;
        return null;
    }

    private static bool InRoundedSquare(Vector2 p, float radius)
    {
        var corner = Vector2.Clamp(p, new Vector2(radius), new Vector2(1 - radius));
        return Vector2.DistanceSquared(p, corner) <= radius * radius;
    }

    private static Vector4 Colour(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0, 255);
}
