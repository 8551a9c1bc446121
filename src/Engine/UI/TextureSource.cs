namespace Engine.UI;

/// <summary>A picture to decode: PNG bytes in memory or an image file.</summary>
public sealed record TextureSource
{
    private TextureSource(byte[]? png, string? path)
    {
        Png = png;
        Path = path;
    }

    public byte[]? Png { get; }
    public string? Path { get; }

    public static TextureSource FromPng(byte[] png) => new(png, null);
    public static TextureSource FromFile(string path) => new(null, path);
}
