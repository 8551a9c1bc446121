namespace Engine;

/// <summary>How a desktop run went: frames drawn, real seconds, time to the first frame, and the screenshot's outcome.</summary>
public readonly record struct DesktopRunResult(int Frames, double Seconds, double? FirstFrameSeconds, bool? ScreenshotWritten);
