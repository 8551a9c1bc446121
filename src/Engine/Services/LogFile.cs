using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// The whole log of a run in a file of the data folder, every line with its time and level. Lines are held
/// from the start of the run until <see cref="WriteTo"/> names the folder, so a start that is refused
/// leaves no file; after that each line is written as it comes, straight to the file. The previous run's
/// file is kept beside it under its own name, and so is this run's first part once the file reaches
/// <see cref="MaxFileSize"/>. The program names both files. A line that cannot be written (a full disk)
/// is dropped: the log never stops the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const long MaxFileSize = 4 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly List<string> held = new();
    private readonly string fileName;
    private readonly string previousFileName;
    private SafeFileHandle? file;
    private long written;
    private string? previousPath;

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
                previousPath = System.IO.Path.Combine(folder, previousFileName);
                Start(path);
                Path = path;
                foreach (var line in held) Append(line);
                held.Clear();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or Storage.DataFolderException)
            {
                Console.Error.WriteLine($"[Warning] the log file '{path}' cannot be written: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Moves what stands at the name to the previous file's name (a link itself, never its target) and makes a new file.</summary>
    private void Start(string path)
    {
        file?.Dispose();
        file = null;
        if (File.Exists(path) || new FileInfo(path).LinkTarget != null) File.Move(path, previousPath!, overwrite: true);
        file = Storage.UnixFiles.CreateNew(path);
        written = 0;
    }

    private void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {message}";
        lock (gate)
        {
            if (Path == null) held.Add(line);
            else Append(line);
        }
    }

    private void Append(string line)
    {
        try
        {
            if (file == null) return;
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            if (written > 0 && written + bytes.Length > MaxFileSize) Start(Path!);
            RandomAccess.Write(file, bytes, written);
            written += bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Storage.DataFolderException)
        {
            // A full disk must not stop the game; the console still has the warnings and errors.
        }
    }
}
