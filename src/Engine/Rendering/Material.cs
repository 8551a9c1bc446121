using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: a base colour, named float and vector values (such as "_SurfaceNoiseScroll"),
/// and the offset and tiling of the main texture and of named textures (such as "_SurfaceNoise").
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Vector4> vectors = new();
    private readonly Dictionary<string, Vector2> textureOffsets = new();
    private readonly Dictionary<string, Vector2> textureTilings = new();

    public Material(string name = "material") => Name = name;

    public string Name { get; set; }
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>Whether the surface draws the generated noise texture (water).</summary>
    public bool NoiseTexture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public IReadOnlyDictionary<string, float> Floats => floats;
    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);
    public bool HasFloat(string name) => floats.ContainsKey(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;
    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);
    public bool HasVector(string name) => vectors.ContainsKey(name);

    public void SetTextureOffset(string texture, Vector2 offset) => textureOffsets[texture] = offset;
    public Vector2 GetTextureOffset(string texture) => textureOffsets.GetValueOrDefault(texture);

    public void SetTextureTiling(string texture, Vector2 tiling) => textureTilings[texture] = tiling;
    public Vector2 GetTextureTiling(string texture) => textureTilings.GetValueOrDefault(texture, Vector2.One);

    /// <summary>An independent copy, so one renderer's changes leave the others alone.</summary>
    public Material Copy()
    {
        var copy = new Material(Name) { BaseColor = BaseColor, NoiseTexture = NoiseTexture, TextureOffset = TextureOffset, TextureTiling = TextureTiling };
        foreach (var (k, v) in floats) copy.floats[k] = v;
        foreach (var (k, v) in vectors) copy.vectors[k] = v;
        foreach (var (k, v) in textureOffsets) copy.textureOffsets[k] = v;
        foreach (var (k, v) in textureTilings) copy.textureTilings[k] = v;
        return copy;
    }
}
