using Engine.Capture;

namespace Game.Tests.Tools;

/// <summary>Writes a small stand-in picture where the renderer would write the frame.</summary>
public sealed class FakeFrameWriter : IFrameWriter
{
    public bool WritePng(string path)
    {
        File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47]);
        return true;
    }
}
