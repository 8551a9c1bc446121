using System.Numerics;
using Engine.Rendering;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws the named icons from shapes, in their own colours times a tint, inside the largest square
/// centred in a rectangle.
/// </summary>
internal static class IconPainter
{
    private static readonly Color CoinGold = Color.FromHex("#F5C242");
    private static readonly Color CoinRim = Color.FromHex("#C98A16");
    private static readonly Color BarGold = Color.FromHex("#FFD24A");
    private static readonly Color BarShade = Color.FromHex("#D99A1E");
    private static readonly Color ClockFace = Color.FromHex("#EAF4FF");
    private static readonly Color ClockRim = Color.FromHex("#3D8BE0");
    private static readonly Color Ink = Color.FromHex("#27313F");
    private static readonly Color LockBody = Color.FromHex("#9AA3AE");
    private static readonly Color LockShackle = Color.FromHex("#6B7480");
    private static readonly Color ArrowGreen = Color.FromHex("#4CC35A");

    /// <summary>Draws the icon; false for a name it does not know.</summary>
    public static bool Draw(string shape, Rect area, Color tint)
    {
        var side = MathF.Min(area.Width, area.Height);
        if (side <= 0) return true;
        var c = area.Center;
        var s = side / 2f;
        switch (shape)
        {
            case SpriteShape.Coin: Coin(c, s, tint); return true;
            case SpriteShape.Gold: GoldBar(c, s, tint); return true;
            case SpriteShape.BoosterClock: Clock(c, s, tint); return true;
            case SpriteShape.Lock: Padlock(c, s, tint); return true;
            case SpriteShape.Arrow: Arrow(c, s, tint); return true;
            case SpriteShape.Disc: DrawCircleV(c, s, Paint(Color.White, tint)); return true;
            case SpriteShape.Square: DrawRectangleV(c - new Vector2(s), new Vector2(side), Paint(Color.White, tint)); return true;
            default: return false;
        }
    }

    private static RlColor Paint(Color own, Color tint) => own.Multiply(tint).ToRaylib();

    private static void Coin(Vector2 c, float s, Color tint)
    {
        DrawCircleV(c, s, Paint(CoinRim, tint));
        DrawCircleV(c, s * 0.8f, Paint(CoinGold, tint));
        DrawRing(c, s * 0.55f, s * 0.64f, 0, 360, 32, Paint(CoinRim, tint));
        DrawRectangleV(c + new Vector2(-s * 0.09f, -s * 0.32f), new Vector2(s * 0.18f, s * 0.64f), Paint(CoinRim, tint));
    }

    private static void GoldBar(Vector2 c, float s, Color tint)
    {
        var top = c.Y - s * 0.35f;
        var bottom = c.Y + s * 0.45f;
        Vector2 a = new(c.X - s * 0.95f, bottom), b = new(c.X + s * 0.95f, bottom);
        Vector2 d = new(c.X - s * 0.6f, top), e = new(c.X + s * 0.6f, top);
        // Counter-clockwise on screen, as raylib's 2-D triangles want.
        DrawTriangle(a, b, e, Paint(BarShade, tint));
        DrawTriangle(a, e, d, Paint(BarShade, tint));
        var inset = s * 0.14f;
        Vector2 ia = new(a.X + inset * 1.6f, bottom - inset), ib = new(b.X - inset * 1.6f, bottom - inset);
        Vector2 id = new(d.X + inset, top + inset), ie = new(e.X - inset, top + inset);
        DrawTriangle(ia, ib, ie, Paint(BarGold, tint));
        DrawTriangle(ia, ie, id, Paint(BarGold, tint));
    }

    private static void Clock(Vector2 c, float s, Color tint)
    {
        DrawRectangleV(c + new Vector2(-s * 0.18f, -s), new Vector2(s * 0.36f, s * 0.25f), Paint(ClockRim, tint));
        var centre = c + new Vector2(0, s * 0.1f);
        var r = s * 0.85f;
        DrawCircleV(centre, r, Paint(ClockRim, tint));
        DrawCircleV(centre, r * 0.8f, Paint(ClockFace, tint));
        DrawLineEx(centre, centre + new Vector2(0, -r * 0.6f), s * 0.12f, Paint(Ink, tint));
        DrawLineEx(centre, centre + new Vector2(r * 0.45f, 0), s * 0.12f, Paint(Ink, tint));
        DrawCircleV(centre, s * 0.1f, Paint(Ink, tint));
    }

    private static void Padlock(Vector2 c, float s, Color tint)
    {
        var shackleCentre = c + new Vector2(0, -s * 0.2f);
        DrawRing(shackleCentre, s * 0.38f, s * 0.58f, 180, 360, 24, Paint(LockShackle, tint));
        DrawRectangleV(shackleCentre + new Vector2(-s * 0.58f, 0), new Vector2(s * 0.2f, s * 0.2f), Paint(LockShackle, tint));
        DrawRectangleV(shackleCentre + new Vector2(s * 0.38f, 0), new Vector2(s * 0.2f, s * 0.2f), Paint(LockShackle, tint));
        DrawRectangleRounded(new Raylib_cs.Rectangle(c.X - s * 0.8f, c.Y - s * 0.05f, s * 1.6f, s * 1.05f), 0.2f, 6, Paint(LockBody, tint));
        DrawCircleV(c + new Vector2(0, s * 0.38f), s * 0.14f, Paint(Ink, tint));
        DrawRectangleV(c + new Vector2(-s * 0.06f, s * 0.4f), new Vector2(s * 0.12f, s * 0.3f), Paint(Ink, tint));
    }

    /// <summary>Points down, at whatever lies below it.</summary>
    private static void Arrow(Vector2 c, float s, Color tint)
    {
        var paint = Paint(ArrowGreen, tint);
        DrawRectangleV(c + new Vector2(-s * 0.28f, -s), new Vector2(s * 0.56f, s * 1.05f), paint);
        DrawTriangle(c + new Vector2(-s * 0.85f, 0), c + new Vector2(0, s), c + new Vector2(s * 0.85f, 0), paint);
    }
}
