using System.Numerics;

namespace Engine.Rendering;

/// <summary>Light from far away shining along its object's forward.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>The way the light travels, unit length.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>The first running light of the scene, or null.</summary>
    public static DirectionalLight? Find(Scene scene)
    {
        foreach (var light in scene.ComponentsOfType<DirectionalLight>())
            if (light.IsActiveAndEnabled) return light;
        return null;
    }
}
