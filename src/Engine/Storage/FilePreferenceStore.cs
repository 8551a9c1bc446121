using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// Preferences in one file of a folder (the user's data folder by default), loaded when constructed.
/// Save writes a temporary file, syncs it to disk and renames it over the old one, whose last good
/// version stays beside it as a backup. A file that cannot be read is moved aside under a new name,
/// logged, and the backup is loaded instead.
/// </summary>
public sealed class FilePreferenceStore : PreferenceTable
{
    public const string DefaultFileName = "prefs.dat";

    private readonly IClock clock;

    public FilePreferenceStore(string? folder = null, string fileName = DefaultFileName, IClock? clock = null)
    {
        if (string.IsNullOrWhiteSpace(fileName) || Path.GetFileName(fileName) != fileName)
            throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        this.clock = clock ?? new SystemClock();
        Folder = folder ?? Application.DefaultDataFolder();
        FilePath = Path.Combine(Folder, fileName);
        BackupPath = FilePath + ".bak";
        TempPath = FilePath + ".tmp";
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    /// <summary>Called after the temporary file is written and synced, before it replaces the old file.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>Writes every value durably. An I/O failure is logged and leaves the previous file as it was.</summary>
    public override void Save()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new StreamWriter(temp, PreferenceFileFormat.Encoding, bufferSize: 4096, leaveOpen: true))
                    PreferenceFileFormat.Write(Entries, writer);
                temp.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath);
            else File.Move(TempPath, FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not save preferences to '{FilePath}': {e.Message}");
            TryDelete(TempPath);
        }
    }

    private void Load()
    {
        TryDelete(TempPath);
        if (TryLoad(FilePath)) return;
        if (TryLoad(BackupPath)) Log.Warning($"preferences loaded from the backup '{BackupPath}'");
    }

    /// <summary>Loads the file if it exists and is whole; a damaged file is moved aside and false returned.</summary>
    private bool TryLoad(string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            ReplaceAll(PreferenceFileFormat.Read(File.ReadAllBytes(path)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            var aside = MoveAside(path);
            Log.Error($"preference file '{path}' is unreadable ({e.Message}); kept as '{aside}'");
            return false;
        }
    }

    private string MoveAside(string path)
    {
        var stamp = clock.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not move '{path}' aside: {e.Message}");
            return path;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not delete '{path}': {e.Message}");
        }
    }
}
