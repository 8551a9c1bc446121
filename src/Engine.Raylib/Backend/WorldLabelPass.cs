using System.Numerics;
using Engine.Rendering;
using Camera = Engine.Rendering.Camera;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>
/// Sprites and world texts, placed by the camera's own world-to-screen projection and sized by their
/// projected height, drawn over that camera's meshes far to near.
/// </summary>
internal sealed class WorldLabelPass(TextPainter text, IconPainter icons)
{
    private readonly List<(Component Item, Vector3 Screen, float Height)> items = new();

    public void Draw(Scene scene, Camera camera, Vector2 screenSize)
    {
        items.Clear();
        foreach (var sprite in scene.ComponentsOfType<SpriteRenderer>())
            if (sprite.IsDrawn) Add(sprite, camera, screenSize, sprite.Size.Y);
        foreach (var label in scene.ComponentsOfType<WorldText>())
            if (label.IsActiveAndEnabled && label.Text.Length > 0) Add(label, camera, screenSize, label.Size);
        items.Sort((a, b) => b.Screen.Z.CompareTo(a.Screen.Z));
        foreach (var (item, screen, height) in items)
        {
            switch (item)
            {
                case SpriteRenderer sprite:
                    var width = height * (sprite.Size.X / MathF.Max(sprite.Size.Y, 1e-6f));
                    var area = new Rect(screen.X - width / 2f, screen.Y - height / 2f, width, height);
                    icons.Draw(sprite.Sprite!.Shape, area, sprite.Sprite.Color.Multiply(sprite.Tint));
                    break;
                case WorldText label:
                    // A rectangle of no width at the anchor: the alignment decides which side the line grows to.
                    var align = label.Alignment switch
                    {
                        TextAlignment.Left => UI.TextAlignment.Left,
                        TextAlignment.Right => UI.TextAlignment.Right,
                        _ => UI.TextAlignment.Center,
                    };
                    text.Draw(label.Text, new Rect(screen.X, screen.Y - height / 2f, 0f, height), height, align, label.Color.ToRaylib());
                    break;
            }
        }
    }

    /// <summary>Keeps an item in front of the camera with its world height as pixels at its depth.</summary>
    private void Add(Component item, Camera camera, Vector2 screenSize, float worldHeight)
    {
        var position = item.Transform.Position;
        var screen = camera.WorldToScreenPoint(position, screenSize);
        if (screen.Z <= camera.Near || screen.Z > camera.Far) return;
        var top = camera.WorldToScreenPoint(position + camera.Transform.Up * (worldHeight * item.Transform.LossyScale.Y * 0.5f), screenSize);
        var height = MathF.Abs(top.Y - screen.Y) * 2f;
        if (height < 1f) return;
        items.Add((item, screen, height));
    }
}
