namespace Engine.Tests;

/// <summary>Collects the engine log lines written while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = new();

    public LogCapture() => Log.MessageLogged += OnMessage;

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    /// <summary>Lines of the level that mention the text; other tests may log at the same time.</summary>
    public int Count(LogLevel level, string mentioning) =>
        Lines.Count(l => l.Level == level && l.Message.Contains(mentioning, StringComparison.Ordinal));

    public void Dispose() => Log.MessageLogged -= OnMessage;

    private void OnMessage(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }
}
