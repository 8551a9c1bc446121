/*
 * Judges captured pixels by channel ratios or by distance from an expected colour, so that small
 * shading differences do not fail a picture test.
 */
namespace Desktop.Tests;

/// <summary>Colour tests for captured pixels.</summary>
public static class Pixels
{
    public static bool IsRedBox(Raylib_cs.Color c) => c.R > 80 && c.R > 2.5 * c.G && c.R > 2.5 * c.B;
    public static bool IsBlueBox(Raylib_cs.Color c) => c.B > 80 && c.B > 2 * c.R && c.B > 1.6 * c.G;

    /// <summary>
    /// Expected channels run from 0 to 1 and are scaled: 0.5 becomes 127.5, so 125 to 130 pass.
    /// </summary>
    public static bool Near(Raylib_cs.Color actual, Engine.Rendering.Color expected, int tolerance = 3) =>
        Math.Abs(actual.R - expected.R * 255) <= tolerance &&
        Math.Abs(actual.G - expected.G * 255) <= tolerance &&
        Math.Abs(actual.B - expected.B * 255) <= tolerance;

    public static string Describe(Raylib_cs.Color c) => $"({c.R}, {c.G}, {c.B}, {c.A})";
}
