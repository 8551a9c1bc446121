/*
 * Builds a repeatable scene for timing the renderer: camera, sun, fog, a water plane, a grid of
 * meshes and a canvas of labelled cells. Nothing is random: position, rotation, shape and colour
 * follow from the loop index, so the same two counts give the same layout.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Camera = Engine.Rendering.Camera;
using Color = Engine.Rendering.Color;

namespace Render.Bench;

/// <summary>A busy scene: a grid of generated meshes under one camera, and a screen full of widgets.</summary>
public static class BenchScene
{
    public static Scene Build(int meshCount, int widgetCount)
    {
        var scene = new Scene(new Time(new SystemClock()));
        var camera = scene.CreateObject("Camera");
        camera.Transform.LocalPosition = new Vector3(0, 30, -40);
        camera.Transform.LocalEulerAngles = new Vector3(35, 0, 0);
        camera.AddComponent(new Camera { FieldOfView = 60, Fog = true });
        camera.AddComponent<PhysicsRaycaster>();
        scene.CreateObject("Sun").AddComponent<DirectionalLight>().Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        var fog = FogSettings.Of(scene);
        fog.Enabled = true;
        fog.Start = 40;
        fog.End = 120;

        var water = new Material("water") { BaseColor = Color.FromHex("#3A7FC0"), NoiseTexture = true };
        water.SetVector("_SurfaceNoiseScroll", new Vector4(0, 0.3f, 0, 0));
        var ground = scene.CreateObject("Water");
        ground.AddComponent(new MeshRenderer { Mesh = MeshBuilder.Plane(120, 120, 8, 8), Material = water });

        Mesh[] shapes = [MeshBuilder.Box(Vector3.One), MeshBuilder.Cylinder(0.5f, 1, 12), MeshBuilder.Cone(0.5f, 1.5f, 8)];
        Color[] colours = [Color.FromHex("#C0503A"), Color.FromHex("#E0C050"), Color.FromHex("#3A9050"), Color.FromHex("#8080A0")];
        // Rounded up so the square grid holds every mesh: 2,000 gives 45 columns. A count of 0
        // gives 0, but then the loop that divides by it does not run.
        var side = (int)MathF.Ceiling(MathF.Sqrt(meshCount));
        for (var i = 0; i < meshCount; i++)
        {
            var o = scene.CreateObject($"Mesh {i}");
            // Centres the columns about x = 0 and runs the rows away from the camera. With 45
            // columns, mesh 46 is column 1 of row 1, at x = -34.4 and z = -8.4.
            o.Transform.LocalPosition = new Vector3((i % side - side / 2f) * 1.6f, 0.5f, (i / side) * 1.6f - 10);
            o.Transform.LocalEulerAngles = new Vector3(0, i * 17 % 360, 0);
            // The three meshes are shared, but each object gets a material of its own.
            o.AddComponent(new MeshRenderer { Mesh = shapes[i % shapes.Length], Material = new Material { BaseColor = colours[i % colours.Length] } });
            o.AddComponent<BoxCollider>();
        }

        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        const int columns = 5;
        // A cell counts as two widgets, its image and its text, so 200 widgets make 100 cells in
        // 20 rows. The rows share a height of 940: here they are 47 apart, with cells 41 high.
        var rows = (widgetCount / 2 + columns - 1) / columns;
        for (var i = 0; i < widgetCount / 2; i++)
        {
            var cell = canvas.CreateChild($"Cell {i}");
            var rect = RectTransform.Of(cell);
            rect.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
            rect.AnchoredPosition = new Vector2(10 + i % columns * 104, 10 + i / columns * (940f / rows));
            rect.SizeDelta = new Vector2(96, 940f / rows - 6);
            cell.AddComponent(new Image { Color = new Color(0.1f, 0.15f, 0.25f, 0.8f), Sprite = i % 4 == 0 ? SpriteShape.Coin : null });
            if (i % 3 == 0) cell.AddComponent<Button>();
            var label = cell.CreateChild("Label");
            RectTransform.Of(label).SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
            RectTransform.Of(label).SizeDelta = Vector2.Zero;
            label.AddComponent(new Text { Value = $"{i * 1234:N0}", FontSize = 18, Color = Color.White });
        }
        return scene;
    }
}
