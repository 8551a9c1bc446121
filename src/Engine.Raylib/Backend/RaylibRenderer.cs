using System.Diagnostics;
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
    private readonly FrameBatch batch = new();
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

    /// <summary>Mesh draws the last frame issued, over every camera.</summary>
    public int LastFrameMeshDrawCalls { get; private set; }

    /// <summary>
    /// Where the last frame's drawing went, in milliseconds: the worlds, their labels, the canvases; the labels'
    /// vertices reach the GL with the canvases', at the end.
    /// </summary>
    public (double World, double Labels, double Canvas) LastFramePassTimes { get; private set; }

    /// <summary>Loads the text and icon fonts now, ahead of the first frame that draws them.</summary>
    public void LoadFonts()
    {
        text.Load();
        icons.LoadFont();
    }

    public void Draw(Scene scene)
    {
        var area = Viewport.Width > 0 && Viewport.Height > 0 ? Viewport : new Engine.UI.Rect(0, 0, GetScreenWidth(), GetScreenHeight());
        var screen = area.Size;
        GameViewport.Begin(area);
        batch.Begin();
        Camera.AllCameras(scene, cameras);
        if (cameras.Count == 0) ClearBackground(Raylib_cs.Color.Black);
        var (meshes, meshDraws) = (0, 0);
        var (worldTicks, labelTicks) = (0L, 0L);
        for (var i = 0; i < cameras.Count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Draw(scene, cameras[i], screen, clearColour: i == 0);
            meshes += world.DrawnMeshes;
            meshDraws += world.MeshDrawCalls;
            var drawn = Stopwatch.GetTimestamp();
            labels.Draw(scene, cameras[i], screen);
            worldTicks += drawn - start;
            labelTicks += Stopwatch.GetTimestamp() - drawn;
        }
        var canvasStart = Stopwatch.GetTimestamp();
        canvases.Draw(scene);
        batch.End();
        LastFramePassTimes = (Milliseconds(worldTicks), Milliseconds(labelTicks), Milliseconds(Stopwatch.GetTimestamp() - canvasStart));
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

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    public void Dispose()
    {
        world.Dispose();
        batch.Dispose();
        text.Dispose();
        rawImages.Dispose();
        icons.Dispose();
    }
}
