using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>
/// Confines drawing to the game's area of the window: the viewport and the clearing scissor cover the area
/// and screen points start at its top-left corner, so the scene draws as if the area were the window.
/// </summary>
internal static class GameViewport
{
    /// <summary>The area's top-left corner in window pixels while a scene is drawn into it.</summary>
    public static Vector2 Origin { get; private set; }

    public static void Begin(Rect area)
    {
        Rlgl.DrawRenderBatchActive();
        Origin = area.Min;
        var (x, y, w, h) = FramebufferBox(area);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, area.Width, area.Height, 0, 0, 1));
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Origin = Vector2.Zero;
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, GetRenderWidth(), GetRenderHeight());
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, GetScreenWidth(), GetScreenHeight(), 0, 0, 1));
    }

    /// <summary>The area in the framebuffer's pixels, counted from its bottom-left corner as GL counts them.</summary>
    private static (int X, int Y, int W, int H) FramebufferBox(Rect area)
    {
        var scale = new Vector2(GetRenderWidth() / (float)Math.Max(GetScreenWidth(), 1), GetRenderHeight() / (float)Math.Max(GetScreenHeight(), 1));
        var x = (int)MathF.Round(area.X * scale.X);
        var w = (int)MathF.Round(area.Width * scale.X);
        var h = (int)MathF.Round(area.Height * scale.Y);
        var y = GetRenderHeight() - (int)MathF.Round(area.Y * scale.Y) - h;
        return (x, y, w, h);
    }
}
