namespace Engine;

/// <summary>
/// How a desktop run went: frames drawn, real seconds, time to the first frame from the window's opening and
/// from the process's start, and the screenshot's outcome.
/// </summary>
public readonly record struct DesktopRunResult(int Frames, double Seconds, double? FirstFrameSeconds, double? FirstFrameAfterProcessStart,
    bool? ScreenshotWritten);
