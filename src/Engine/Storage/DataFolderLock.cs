namespace Engine.Storage;

/// <summary>
/// One running program per data folder: the first holds an advisory lock on a file in the folder (named
/// by the program) for its whole run, and the system drops it when that process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle handle;

    private DataFolderLock(Microsoft.Win32.SafeHandles.SafeFileHandle handle) => this.handle = handle;

    /// <summary>
    /// Creates the folder when missing and takes the lock on the named file in it; null when another process
    /// holds it. A folder that is a file, or a lock file that is a link or not a regular file, raises a
    /// DataFolderException.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, string fileName)
    {
        if (File.Exists(folder)) throw new DataFolderException($"the data folder '{folder}' is a file, not a folder");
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
