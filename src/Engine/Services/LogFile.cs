using System.Globalization;

namespace Engine;

/// <summary>
/// The whole log of a run in a file of the data folder, every line with its time and level. Lines are held
/// from the start of the run until <see cref="WriteTo"/> names the folder, so a start that is refused
/// leaves no file; after that each line is written as it comes. The previous run's file is kept beside
/// it under its own name. The program names both files.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly List<string> held = new();
    private readonly string fileName;
    private readonly string previousFileName;
    private StreamWriter? writer;

    public LogFile(string fileName, string previousFileName)
    {
        this.fileName = fileName;
        this.previousFileName = previousFileName;
        Log.MessageLogged += Write;
    }

    /// <summary>The file written to; null until <see cref="WriteTo"/> succeeded.</summary>
    public string? Path { get; private set; }

    /// <summary>Starts the file in the folder with the lines held so far; a folder that cannot take it is a warning on the console.</summary>
    public void WriteTo(string folder)
    {
        var path = System.IO.Path.Combine(folder, fileName);
        lock (gate)
        {
            try
            {
                // A link at the name is moved aside like a file, and the new file is made without following one.
                if (File.Exists(path) || new FileInfo(path).LinkTarget != null)
                    File.Move(path, System.IO.Path.Combine(folder, previousFileName), overwrite: true);
                var stream = new FileStream(Storage.UnixFiles.CreateNew(path), FileAccess.Write);
                writer = new StreamWriter(stream) { AutoFlush = true };
                foreach (var line in held) writer.WriteLine(line);
                held.Clear();
                Path = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[Warning] the log file '{path}' cannot be written: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        lock (gate) writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {message}";
        lock (gate)
        {
            if (writer == null)
            {
                held.Add(line);
                return;
            }
            try
            {
                writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk must not stop the game; the console still has the warnings and errors.
            }
        }
    }
}
