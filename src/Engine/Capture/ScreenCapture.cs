namespace Engine.Capture;

/// <summary>
/// Screenshots asked for by the game. A request is taken by the renderer right after it draws the next
/// frame and written as a PNG file. Without a renderer requests wait, unless the host declines them.
/// </summary>
public sealed class ScreenCapture
{
    private readonly Queue<CaptureRequest> pending = new();

    public static ScreenCapture Of(Scene scene) => scene.GetService<ScreenCapture>();

    public int PendingCount => pending.Count;

    /// <summary>Asks for the next drawn frame in a PNG file; the callback gets whether it was written.</summary>
    public void Request(string pngPath, Action<bool>? done = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(pngPath);
        pending.Enqueue(new CaptureRequest(pngPath, done));
    }

    /// <summary>Writes every waiting request with the given frame writer, which returns whether it wrote the file.</summary>
    public void Fulfil(IFrameWriter writer)
    {
        while (pending.TryDequeue(out var request))
        {
            bool written;
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(request.Path));
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                written = writer.WritePng(request.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"screenshot '{request.Path}' failed: {e.Message}");
                written = false;
            }
            if (!written) Log.Error($"screenshot '{request.Path}' was not written");
            request.Done?.Invoke(written);
        }
    }

    /// <summary>Answers every waiting request as not written: nothing is drawn that could be captured.</summary>
    public void Decline()
    {
        while (pending.TryDequeue(out var request))
        {
            Log.Warning($"screenshot '{request.Path}' not taken: nothing is drawn without a window");
            request.Done?.Invoke(false);
        }
    }

    private readonly record struct CaptureRequest(string Path, Action<bool>? Done);
}

/// <summary>Saves the frame just drawn as a PNG file.</summary>
public interface IFrameWriter
{
    bool WritePng(string path);
}
