using System.Text;

namespace Engine.Storage;

/// <summary>
/// One running program per data folder: the first holds an advisory lock on a file in the folder (named
/// by the program) for its whole run, and the system drops it when that process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle handle;

    /// <summary>The longest name of one folder or file the system takes, in bytes.</summary>
    private const int MaxNameBytes = 255;

    /// <summary>The longest path the system takes, less room for the longest name the game puts in the folder.</summary>
    private const int MaxFolderPathBytes = 4095 - 64;

    private DataFolderLock(Microsoft.Win32.SafeHandles.SafeFileHandle handle) => this.handle = handle;

    /// <summary>
    /// Whether the folder can be the data folder, touching nothing: a DataFolderException when it, or a folder
    /// above it, is a file, or when its name is longer than the system takes. A missing folder is fine: it is made later.
    /// </summary>
    public static void CheckUsable(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (Encoding.UTF8.GetByteCount(full) > MaxFolderPathBytes)
            throw new DataFolderException($"the data folder's name is too long: {Encoding.UTF8.GetByteCount(full)} bytes, where the system takes {MaxFolderPathBytes}");
        foreach (var part in full.Split(Path.DirectorySeparatorChar))
            if (Encoding.UTF8.GetByteCount(part) > MaxNameBytes)
                throw new DataFolderException($"the data folder's name is too long: one of its parts is {Encoding.UTF8.GetByteCount(part)} bytes, where the system takes {MaxNameBytes}");
        if (File.Exists(full)) throw new DataFolderException($"the data folder '{folder}' is a file, not a folder");
        for (var above = Path.GetDirectoryName(full); above != null; above = Path.GetDirectoryName(above))
            if (File.Exists(above)) throw new DataFolderException($"the data folder '{folder}' cannot be made: '{above}' is a file, not a folder");
    }

    /// <summary>
    /// Creates the folder when missing and takes the lock on the named file in it; null when another process
    /// holds it. A folder it cannot be (see CheckUsable), or a lock file that is a link or not a regular file,
    /// raises a DataFolderException.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, string fileName)
    {
        CheckUsable(folder);
        try
        {
            Directory.CreateDirectory(folder);
            return UnixFiles.TryLock(Path.Combine(folder, fileName), out var handle) ? new DataFolderLock(handle!) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"the data folder '{folder}' cannot be used: {e.Message}");
        }
    }

    public void Dispose() => handle.Dispose();
}
