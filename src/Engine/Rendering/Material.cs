using System.Collections.ObjectModel;
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: a base colour, named float and vector values (such as "_SurfaceNoiseScroll"),
/// and the offset and tiling of the main texture and of named textures (such as "_SurfaceNoise").
/// </summary>
public sealed class Material
{
    // Most surfaces set none of these (every mesh renderer has a material of its own): each table is made with its first value.
    private Dictionary<string, float>? floats;
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, Vector2>? textureOffsets;
    private Dictionary<string, Vector2>? textureTilings;

    public Material(string name = "material") => Name = name;

    public string Name { get; set; }
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>Whether the surface draws the generated noise texture (water).</summary>
    public bool NoiseTexture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public IReadOnlyDictionary<string, float> Floats => (IReadOnlyDictionary<string, float>?)floats ?? ReadOnlyDictionary<string, float>.Empty;
    public IReadOnlyDictionary<string, Vector4> Vectors => (IReadOnlyDictionary<string, Vector4>?)vectors ?? ReadOnlyDictionary<string, Vector4>.Empty;

    public void SetFloat(string name, float value) => (floats ??= new())[name] = value;
    public float GetFloat(string name, float fallback = 0f) => floats?.GetValueOrDefault(name, fallback) ?? fallback;
    public bool HasFloat(string name) => floats?.ContainsKey(name) == true;

    public void SetVector(string name, Vector4 value) => (vectors ??= new())[name] = value;
    public Vector4 GetVector(string name) => vectors?.GetValueOrDefault(name) ?? default;
    public bool HasVector(string name) => vectors?.ContainsKey(name) == true;

    public void SetTextureOffset(string texture, Vector2 offset) => (textureOffsets ??= new())[texture] = offset;
    public Vector2 GetTextureOffset(string texture) => textureOffsets?.GetValueOrDefault(texture) ?? default;

    public void SetTextureTiling(string texture, Vector2 tiling) => (textureTilings ??= new())[texture] = tiling;
    public Vector2 GetTextureTiling(string texture) => textureTilings?.GetValueOrDefault(texture, Vector2.One) ?? Vector2.One;

    /// <summary>An independent copy, so one renderer's changes leave the others alone.</summary>
    public Material Copy()
    {
        return new Material(Name)
        {
            BaseColor = BaseColor, NoiseTexture = NoiseTexture, TextureOffset = TextureOffset, TextureTiling = TextureTiling,
            floats = floats == null ? null : new(floats),
            vectors = vectors == null ? null : new(vectors),
            textureOffsets = textureOffsets == null ? null : new(textureOffsets),
            textureTilings = textureTilings == null ? null : new(textureTilings),
        };
    }
}
