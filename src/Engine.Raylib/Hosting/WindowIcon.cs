namespace Engine;

/// <summary>A window's icon: square, its pixels row by row from the top, 4 bytes each (red, green, blue, alpha).</summary>
public sealed record WindowIcon
{
    public WindowIcon(int size, byte[] rgba)
    {
        if (size <= 0 || rgba.Length != size * size * 4) throw new ArgumentException($"an icon of {size} pixels square needs {size * size * 4} bytes", nameof(rgba));
        Size = size;
        Rgba = rgba;
    }

    public int Size { get; }
    public byte[] Rgba { get; }
}
