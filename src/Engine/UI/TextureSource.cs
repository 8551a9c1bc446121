namespace Engine.UI;

/// <summary>A picture to decode: PNG bytes in memory.</summary>
public sealed record TextureSource
{
    private TextureSource(byte[] png) => Png = png;

    public byte[] Png { get; }

    public static TextureSource FromPng(byte[] png) => new(png);
}
