using System.Numerics;
using Engine.Rendering;
using Camera = Engine.Rendering.Camera;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>
/// Sprites, world texts and text particles, placed by the camera's own world-to-screen projection and sized
/// by their projected height, drawn over that camera's meshes far to near.
/// </summary>
internal sealed class WorldLabelPass(TextPainter text, IconPainter icons)
{
    /// <summary>One thing to draw: a sprite, or a text with its colour and alignment.</summary>
    private readonly record struct Item(SpriteRenderer? Sprite, string Text, Rendering.Color Color, float Alpha, TextAlignment Alignment,
        Vector3 Screen, float Height);

    private readonly List<Item> items = new();
    private Camera camera = null!;
    private Matrix4x4 viewProjection;
    private Vector3 cameraUp;
    private Vector2 screenSize;

    public void Draw(Scene scene, Camera camera, Vector2 screenSize)
    {
        items.Clear();
        (this.camera, this.screenSize) = (camera, screenSize);
        viewProjection = camera.ViewProjection(screenSize.X / screenSize.Y);
        cameraUp = camera.Transform.Up;
        foreach (var sprite in scene.ComponentsOfType<SpriteRenderer>())
            if (sprite.IsDrawn)
                Add(new Item(sprite, "", default, 1f, default, default, 0f), sprite.Transform.Position, sprite.Transform.LossyScale.Y,
                    sprite.Size.Y);
        foreach (var label in scene.ComponentsOfType<WorldText>())
            if (label.IsActiveAndEnabled && label.Text.Length > 0)
                Add(new Item(null, label.Text, label.Color, 1f, label.Alignment, default, 0f), label.Transform.Position,
                    label.Transform.LossyScale.Y, label.Size);
        foreach (var system in ActiveComponents<ParticleSystem>.Of(scene).All)
        {
            if (system.TextMesh is not { Text.Length: > 0 } mesh) continue;
            float scale = mesh.Transform.LossyScale.Y;
            var particles = system.Particles;
            for (int i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                Add(new Item(null, mesh.Text, mesh.Color, 1f - p.NormalizedAge, TextAlignment.Center, default, 0f), p.Position, scale,
                    mesh.Size);
            }
        }
        items.Sort((a, b) => b.Screen.Z.CompareTo(a.Screen.Z));
        foreach (var item in items)
        {
            var (screen, height) = (item.Screen, item.Height);
            if (item.Sprite is { } sprite)
            {
                var width = height * (sprite.Size.X / MathF.Max(sprite.Size.Y, 1e-6f));
                var area = new Rect(screen.X - width / 2f, screen.Y - height / 2f, width, height);
                icons.Draw(sprite.Sprite!.Shape, area, sprite.Sprite.Color.Multiply(sprite.Tint));
                continue;
            }
            // A rectangle of no width at the anchor: the alignment decides which side the line grows to.
            var align = item.Alignment switch
            {
                TextAlignment.Left => UI.TextAlignment.Left,
                TextAlignment.Right => UI.TextAlignment.Right,
                _ => UI.TextAlignment.Center,
            };
            text.Draw(item.Text, new Rect(screen.X, screen.Y - height / 2f, 0f, height), height, align, item.Color.ToRaylib(item.Alpha));
        }
    }

    /// <summary>Keeps an item in front of the camera and not wholly above or below the screen, with its world height as pixels at its depth.</summary>
    private void Add(Item item, Vector3 position, float scaleY, float worldHeight)
    {
        var screen = Camera.ScreenPoint(position, viewProjection, screenSize);
        if (screen.Z <= camera.Near || screen.Z > camera.Far) return;
        var top = Camera.ScreenPoint(position + cameraUp * (worldHeight * scaleY * 0.5f), viewProjection, screenSize);
        var height = MathF.Abs(top.Y - screen.Y) * 2f;
        if (height < 1f || screen.Y + height / 2f < 0f || screen.Y - height / 2f > screenSize.Y) return;
        items.Add(item with { Screen = screen, Height = height });
    }
}
