using System.Numerics;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>2-D shapes raylib has no call for.</summary>
internal static class Shapes
{
    private const int PieSteps = 72;

    /// <summary>The share of a rectangle swept clockwise from the top centre, as the hand of a clock.</summary>
    public static void Pie(Rect rect, float amount, Raylib_cs.Color color)
    {
        if (amount <= 0f) return;
        var centre = rect.Center;
        var half = rect.Size / 2f;
        var steps = Math.Max(1, (int)MathF.Ceiling(PieSteps * amount));
        var previous = EdgePoint(centre, half, 0f);
        for (var i = 1; i <= steps; i++)
        {
            var next = EdgePoint(centre, half, amount * i / steps);
            // Clockwise on screen is counter-clockwise in raylib's y-down order, so the points go centre, next, previous.
            DrawTriangle(centre, next, previous, color);
            previous = next;
        }
    }

    /// <summary>Where the ray at a share of a full turn, clockwise from straight up, leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 centre, Vector2 half, float turn)
    {
        var angle = turn * 2f * MathF.PI;
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var tx = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.PositiveInfinity;
        var ty = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.PositiveInfinity;
        return centre + direction * MathF.Min(tx, ty);
    }
}
