using System.Numerics;
using Engine.Capture;
using static Raylib_cs.Raylib;
using Camera = Engine.Rendering.Camera;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws the scene into the open raylib window: each running camera's world (lowest depth first), its
/// sprites and world texts, then the canvases; then writes any screenshots asked for. Call between
/// BeginDrawing and EndDrawing.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private const int SweepEveryFrames = 600;
    private readonly WorldPass world = new();
    private readonly TextPainter text = new();
    private readonly RawImageTextures rawImages = new();
    private readonly IconPainter icons = new();
    private readonly WorldLabelPass labels;
    private readonly CanvasPass canvases;
    private readonly List<Camera> cameras = new();
    private int framesSinceSweep;

    public RaylibRenderer()
    {
        labels = new WorldLabelPass(text, icons);
        canvases = new CanvasPass(text, rawImages, icons);
    }

    /// <summary>The font file text is drawn in; null when raylib's own font is used.</summary>
    public string? FontFile => text.FontFile;

    /// <summary>The game's area of the window, in window pixels; the whole window when empty.</summary>
    public Engine.UI.Rect Viewport { get; set; }

    internal TextPainter Text => text;

    /// <summary>What the last frame drew: meshes after culling, and interface elements.</summary>
    public (int Meshes, int Widgets) LastFrameCounts { get; private set; }

    /// <summary>The time the last frame's interface took, its flush included, and of it the time the thread ran.</summary>
    public (TimeSpan Elapsed, TimeSpan Cpu) LastCanvasTime => (canvases.LastDrawTime, canvases.LastDrawCpuTime);

    /// <summary>Mesh draws the last frame issued, over every camera.</summary>
    public int LastFrameMeshDrawCalls { get; private set; }

    public void Draw(Scene scene)
    {
        var area = Viewport.Width > 0 && Viewport.Height > 0 ? Viewport : new Engine.UI.Rect(0, 0, GetScreenWidth(), GetScreenHeight());
        var screen = area.Size;
        GameViewport.Begin(area);
        Camera.AllCameras(scene, cameras);
        if (cameras.Count == 0) ClearBackground(Raylib_cs.Color.Black);
        var (meshes, meshDraws) = (0, 0);
        for (var i = 0; i < cameras.Count; i++)
        {
            world.Draw(scene, cameras[i], screen, clearColour: i == 0);
            meshes += world.DrawnMeshes;
            meshDraws += world.MeshDrawCalls;
            labels.Draw(scene, cameras[i], screen);
        }
        canvases.Draw(scene);
        GameViewport.End();
        LastFrameCounts = (meshes, canvases.DrawnWidgets);
        LastFrameMeshDrawCalls = meshDraws;
        var capture = ScreenCapture.Of(scene);
        if (capture.PendingCount > 0)
        {
            // 2-D shapes wait in raylib's batch; the picture must include them.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            capture.Fulfil(RaylibFrameWriter.Instance);
        }
        if (++framesSinceSweep < SweepEveryFrames) return;
        framesSinceSweep = 0;
        world.Sweep();
    }

    public void Dispose()
    {
        world.Dispose();
        canvases.Dispose();
        text.Dispose();
        rawImages.Dispose();
        icons.Dispose();
    }
}
