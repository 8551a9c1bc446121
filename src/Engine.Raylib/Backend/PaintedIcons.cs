using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The icons drawn from shapes in one colour, for a desktop without the icon font, and the water wheel,
/// which the font has not: each fills the square of side 2s about its centre c, y down.
/// </summary>
internal static class PaintedIcons
{
    /// <summary>A hand pointing up with its index finger, the thumb out to the left.</summary>
    public static void Hand(Vector2 c, float s, Color paint)
    {
        DrawRectangleRounded(Box(c.X - s * 0.45f, c.Y - s * 0.05f, s * 1.05f, s * 0.95f), 0.45f, 8, paint);
        DrawRectangleRounded(Box(c.X - s * 0.42f, c.Y - s * 0.95f, s * 0.32f, s * 1.2f), 1f, 8, paint);
        DrawRectangleRounded(Box(c.X - s * 0.85f, c.Y + s * 0.05f, s * 0.55f, s * 0.3f), 1f, 8, paint);
    }

    /// <summary>A person waving: a head, a body, and one arm raised.</summary>
    public static void Figure(Vector2 c, float s, Color paint)
    {
        DrawCircleV(c + new Vector2(0, -s * 0.62f), s * 0.3f, paint);
        DrawRectangleRounded(Box(c.X - s * 0.35f, c.Y - s * 0.25f, s * 0.7f, s * 0.8f), 0.4f, 8, paint);
        DrawLineEx(c + new Vector2(s * 0.3f, -s * 0.15f), c + new Vector2(s * 0.8f, -s * 0.75f), s * 0.2f, paint);
        DrawLineEx(c + new Vector2(-s * 0.3f, -s * 0.15f), c + new Vector2(-s * 0.7f, s * 0.3f), s * 0.2f, paint);
        DrawRectangleV(c + new Vector2(-s * 0.32f, s * 0.5f), new Vector2(s * 0.22f, s * 0.45f), paint);
        DrawRectangleV(c + new Vector2(s * 0.1f, s * 0.5f), new Vector2(s * 0.22f, s * 0.45f), paint);
    }

    /// <summary>A wrapped box: the lid, the body, the ribbon across both in the tint's shade, and a bow.</summary>
    public static void Gift(Vector2 c, float s, Color paint)
    {
        var ribbon = Shade(paint);
        DrawRectangleRec(Box(c.X - s * 0.8f, c.Y - s * 0.05f, s * 1.6f, s * 0.95f), paint);
        DrawRectangleRec(Box(c.X - s * 0.95f, c.Y - s * 0.4f, s * 1.9f, s * 0.35f), paint);
        DrawRectangleRec(Box(c.X - s * 0.13f, c.Y - s * 0.4f, s * 0.26f, s * 1.3f), ribbon);
        DrawCircleV(c + new Vector2(-s * 0.3f, -s * 0.6f), s * 0.22f, ribbon);
        DrawCircleV(c + new Vector2(s * 0.3f, -s * 0.6f), s * 0.22f, ribbon);
    }

    /// <summary>A screen with a play triangle cut out of it.</summary>
    public static void Video(Vector2 c, float s, Color paint)
    {
        DrawRectangleRounded(Box(c.X - s * 0.95f, c.Y - s * 0.7f, s * 1.9f, s * 1.4f), 0.25f, 8, paint);
        Triangle(c + new Vector2(-s * 0.3f, -s * 0.4f), c + new Vector2(-s * 0.3f, s * 0.4f), c + new Vector2(s * 0.45f, 0), Shade(paint));
    }

    /// <summary>A line rising to the right, ending in an arrow head.</summary>
    public static void Income(Vector2 c, float s, Color paint)
    {
        var w = s * 0.22f;
        Vector2 a = c + new Vector2(-s * 0.95f, s * 0.6f), b = c + new Vector2(-s * 0.3f, -s * 0.05f);
        Vector2 d = c + new Vector2(s * 0.1f, s * 0.3f), e = c + new Vector2(s * 0.7f, -s * 0.35f);
        DrawLineEx(a, b, w, paint);
        DrawLineEx(b, d, w, paint);
        DrawLineEx(d, e, w, paint);
        Triangle(c + new Vector2(s * 0.95f, -s * 0.65f), c + new Vector2(s * 0.35f, -s * 0.6f), c + new Vector2(s * 0.9f, -s * 0.05f), paint);
    }

    /// <summary>Three wavy lines.</summary>
    public static void Waves(Vector2 c, float s, Color paint)
    {
        const int Steps = 16;
        for (var row = -1; row <= 1; row++)
        {
            var y = c.Y + row * s * 0.55f;
            var last = new Vector2(c.X - s * 0.9f, y);
            for (var i = 1; i <= Steps; i++)
            {
                var x = -0.9f + 1.8f * i / Steps;
                var next = new Vector2(c.X + x * s, y + MathF.Sin(x * MathF.PI * 1.6f) * s * 0.15f);
                DrawLineEx(last, next, s * 0.16f, paint);
                last = next;
            }
        }
    }

    /// <summary>A water wheel: its rim, spokes and the paddles round it.</summary>
    public static void Wheel(Vector2 c, float s, Color paint)
    {
        const int Paddles = 12;
        DrawRing(c, s * 0.5f, s * 0.6f, 0, 360, 36, paint);
        DrawCircleV(c, s * 0.14f, paint);
        for (var i = 0; i < Paddles; i++)
        {
            var angle = i * MathF.Tau / Paddles;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (i % 2 == 0) DrawLineEx(c, c + along * s * 0.52f, s * 0.06f, paint);
            // A board standing out of the rim, broad across the turning direction.
            var across = new Vector2(-along.Y, along.X);
            var inner = c + along * s * 0.55f;
            var outer = c + along * s * 1f;
            var half = across * s * 0.08f;
            Triangle(inner - half, inner + half, outer + half, paint);
            Triangle(inner - half, outer + half, outer - half, paint);
        }
    }

    /// <summary>An arrow up out of a bar.</summary>
    public static void RaiseLevel(Vector2 c, float s, Color paint)
    {
        Triangle(c + new Vector2(0, -s * 0.95f), c + new Vector2(-s * 0.7f, -s * 0.2f), c + new Vector2(s * 0.7f, -s * 0.2f), paint);
        DrawRectangleV(c + new Vector2(-s * 0.25f, -s * 0.25f), new Vector2(s * 0.5f, s * 0.7f), paint);
        DrawRectangleV(c + new Vector2(-s * 0.8f, s * 0.6f), new Vector2(s * 1.6f, s * 0.25f), paint);
    }

    /// <summary>A double arrow across, between two posts.</summary>
    public static void Widen(Vector2 c, float s, Color paint)
    {
        DrawRectangleV(c + new Vector2(-s * 0.95f, -s * 0.7f), new Vector2(s * 0.15f, s * 1.4f), paint);
        DrawRectangleV(c + new Vector2(s * 0.8f, -s * 0.7f), new Vector2(s * 0.15f, s * 1.4f), paint);
        DrawRectangleV(c + new Vector2(-s * 0.4f, -s * 0.1f), new Vector2(s * 0.8f, s * 0.2f), paint);
        Triangle(c + new Vector2(-s * 0.7f, 0), c + new Vector2(-s * 0.35f, s * 0.35f), c + new Vector2(-s * 0.35f, -s * 0.35f), paint);
        Triangle(c + new Vector2(s * 0.7f, 0), c + new Vector2(s * 0.35f, -s * 0.35f), c + new Vector2(s * 0.35f, s * 0.35f), paint);
    }

    /// <summary>A filled triangle whatever the order of its corners: raylib fills only those wound its way round.</summary>
    private static void Triangle(Vector2 a, Vector2 b, Vector2 d, Color paint)
    {
        var cross = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X);
        if (cross > 0) (b, d) = (d, b);
        DrawTriangle(a, b, d, paint);
    }

    private static Rectangle Box(float x, float y, float width, float height) => new(x, y, width, height);

    /// <summary>A darker tone of the paint, for the parts drawn over it.</summary>
    private static Color Shade(Color paint) => new((byte)(paint.R * 0.55f), (byte)(paint.G * 0.55f), (byte)(paint.B * 0.55f), paint.A);
}
