/*
 * Draws a large wall of boxes in a real window and checks the picture box by box. The test notes
 * each box's position and colour while building the scene, opens a host on it, captures a frame,
 * then projects each position back into the picture and compares the pixel there. Two guards keep
 * the result meaningful: one on the vertex count before drawing, one on the number of draw calls
 * after.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Camera = Engine.Rendering.Camera;
using Color = Engine.Rendering.Color;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class WorldDrawTests : IDisposable
{
    /// <summary>
    /// 40 columns of 75 rows give the 3,000 boxes; lowering either can bring the wall back under
    /// one draw's room.
    /// </summary>
    private const int Columns = 40;
    private const int Rows = 75;
    private static readonly DesktopHostOptions Quiet = new() { Audio = false };
    private readonly TempFiles files = new();

    public void Dispose() => files.Dispose();

    /// <summary>
    /// A wall of 3,000 small boxes in columns of red and blue: more vertices than one merged draw holds, so the
    /// world is drawn in several, and every box must still stand at its own place in its own colour.
    /// </summary>
    [WindowFact]
    public void Opaque_meshes_beyond_one_draws_room_each_keep_their_place_and_colour()
    {
        var scene = new Scene(new Time(new SystemClock()));
        var eye = scene.CreateObject("Camera");
        eye.Transform.LocalPosition = new Vector3(0, 0, -20);
        var camera = eye.AddComponent(new Camera { FieldOfView = 50, BackgroundColor = Color.Black, Fog = false });
        scene.CreateObject("Sun").AddComponent<DirectionalLight>();
        var box = MeshBuilder.Box(new Vector3(0.15f));
        var red = new Material { BaseColor = Color.FromHex("#E03020") };
        var blue = new Material { BaseColor = Color.FromHex("#2040E0") };
        var boxes = new List<(Vector3 Position, bool Red)>();
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            // Centres the wall on the camera's axis: x runs from -4.875 to 4.875 and y from -8.88
            // to 8.88. Boxes of 0.15 on steps of 0.25 and 0.24 leave black gaps, so a box drawn
            // out of place shows.
            var position = new Vector3((column - (Columns - 1) / 2f) * 0.25f, (row - (Rows - 1) / 2f) * 0.24f, 0);
            var o = scene.CreateObject($"Box {column} {row}");
            o.Transform.LocalPosition = position;
            o.AddComponent(new MeshRenderer { Mesh = box, Material = column % 2 == 0 ? red : blue });
            boxes.Add((position, column % 2 == 0));
        }
        // 65,536 is the number of vertices a 16-bit index can address; 3,000 boxes exceed it once
        // a box has at least 22.
        Assert.True(boxes.Count * box.Vertices.Count > ushort.MaxValue + 1, "the wall fits one draw");

        using var host = DesktopHost.Open(scene, Quiet);
        for (var i = 0; i < 3; i++) host.RunFrame();
        var frame = Frame.Capture(host, files.File("wall.png"));

        // Proves that the split really took place, as the colours alone would also be right with
        // one draw.
        Assert.True(host.Renderer.LastFrameMeshDrawCalls >= 2, $"{host.Renderer.LastFrameMeshDrawCalls} mesh draw calls");
        var screen = new Vector2(frame.Width, frame.Height);
        // Projecting with the captured picture's own size makes the screen point a pixel of that
        // picture. Each sample falls on the middle of a box's face, and all misses are gathered so
        // that the message can give their number.
        var wrong = boxes
            .Select(b => (b.Red, Pixel: frame.At(Flat(camera.WorldToScreenPoint(b.Position, screen)))))
            .Where(b => b.Red ? !Pixels.IsRedBox(b.Pixel) : !Pixels.IsBlueBox(b.Pixel))
            .Select(b => Pixels.Describe(b.Pixel))
            .ToList();
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {boxes.Count} boxes not drawn in their colour, e.g. {string.Join(", ", wrong.Take(5))}");
    }

    private static Vector2 Flat(Vector3 screenPoint) => new(screenPoint.X, screenPoint.Y);
}
