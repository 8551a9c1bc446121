using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// Reading and replacing a whole file of the data folder: only regular files are read, never through a
/// link, never one larger than its limit and without blocking on a FIFO; a new version is written under a
/// unique temporary name that must not exist yet, synced, renamed over the old one, and the folder synced.
/// </summary>
public static class DataFolderFiles
{
    /// <summary>
    /// The bytes of a regular file, or null when there is none. A link, a FIFO, a device or a folder at the
    /// name raises a DataFolderException; a file larger than the limit a FormatException, unread.
    /// </summary>
    public static byte[]? Read(string path, long limit) => UnixFiles.ReadRegular(path, limit);

    /// <summary>Puts the contents in place of the file durably; a crash at any point leaves the old file or the new one whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = $"{path}.tmp-{Guid.NewGuid():N}";
        try
        {
            using (var handle = UnixFiles.CreateNew(temporary))
            {
                RandomAccess.Write(handle, contents, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        UnixFiles.SyncFolder(folder);
    }

    /// <summary>Removes what a crash left of earlier replacements: anything named after the file with ".tmp" behind it (a link itself, not its target).</summary>
    public static void DeleteTemporaries(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return;
        foreach (var stale in Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(path) + ".tmp*"))
            if (!Directory.Exists(stale) || new FileInfo(stale).LinkTarget != null) TryDelete(stale);
    }

    /// <summary>Renames the file to a name not yet taken, "{path}.{label}-{stamp}", and returns it.</summary>
    public static string MoveAside(string path, string label, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.{label}-{stamp}";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{path}.{label}-{stamp}-{n}";
        File.Move(path, aside);
        return aside;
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
