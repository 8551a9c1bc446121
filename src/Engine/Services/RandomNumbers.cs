using System.Numerics;

namespace Engine.Services;

/// <summary>
/// The game's one random generator (SplitMix64), shared by logic and decoration and seedable for
/// repeatable runs. Float draws are multiples of 2^-24 and include both ends; integer ranges exclude the top.
/// </summary>
public static class RandomNumbers
{
    private const int FloatSteps = 1 << 24;
    private static ulong state = (ulong)Random.Shared.NextInt64();

    /// <summary>Replaces the 64-bit source, so a test can force the extreme draws.</summary>
    internal static Func<ulong>? BitsOverride { get; set; }

    public static void Seed(int seed) => state = (ulong)(uint)seed * 0xD1B54A32D192ED03UL;

    /// <summary>Where the generator stands in its sequence: taken and put back around draws that must not move it.</summary>
    public static ulong State
    {
        get => state;
        set => state = value;
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => Below(FloatSteps + 1UL) / (float)FloatSteps;

    /// <summary>A float between min and max, both included (either order).</summary>
    public static float Range(float min, float max)
    {
        var t = Value;
        return t == 1f ? max : min + (max - min) * t;
    }

    /// <summary>An int in [min, max); min when max is not above it.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Below((ulong)((long)max - min)));

    /// <summary>A point inside the sphere of radius 1, uniform over its volume.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    /// <summary>A whole number in [0, count), by the multiply-and-shift reduction of 64 random bits.</summary>
    private static ulong Below(ulong count) => (ulong)((UInt128)NextBits() * count >> 64);

    private static ulong NextBits()
    {
        if (BitsOverride != null) return BitsOverride();
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
