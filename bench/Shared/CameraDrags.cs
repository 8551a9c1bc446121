using System.Numerics;
using Engine.Input;

namespace Bench.Shared;

/// <summary>The window benchmarks' camera work: drags of 30 frames each, one after the other, so the camera keeps moving.</summary>
public static class CameraDrags
{
    /// <summary>Starts the next drag once the last one is done: left and right in the stations view, up and down on the map.</summary>
    public static void Continue(ScriptedInput input, int frame, bool onMap)
    {
        if (input.PendingFrames != 0) return;
        var forth = frame / 30 % 2 == 0;
        var (from, to) = onMap
            ? (new Vector2(270, forth ? 700 : 300), new Vector2(270, forth ? 300 : 700))
            : (new Vector2(forth ? 450 : 90, 600), new Vector2(forth ? 90 : 450, 600));
        input.Drag(from, to, 28);
    }
}
