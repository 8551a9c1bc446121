using Engine.Capture;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>Reads the window's back buffer, after drawing and before the swap, into a PNG file.</summary>
public sealed class RaylibFrameWriter : IFrameWriter
{
    public static RaylibFrameWriter Instance { get; } = new();

    public bool WritePng(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) path += ".png";
        var image = LoadImageFromScreen();
        try
        {
            return ExportImage(image, path) && File.Exists(path);
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
