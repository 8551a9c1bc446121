namespace Engine.Storage;

/// <summary>
/// One running game per data folder: the first holds an advisory lock on a file in the folder for its
/// whole run, and the system drops it when that process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "hydro.lock";

    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle handle;

    private DataFolderLock(Microsoft.Win32.SafeHandles.SafeFileHandle handle) => this.handle = handle;

    /// <summary>
    /// Creates the folder when missing and takes its lock; null when another process holds it. A folder
    /// that is a file, or a lock file that is a link or not a regular file, raises a DataFolderException.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        if (File.Exists(folder)) throw new DataFolderException($"the data folder '{folder}' is a file, not a folder");
        try
        {
            Directory.CreateDirectory(folder);
            return UnixFiles.TryLock(Path.Combine(folder, FileName), out var handle) ? new DataFolderLock(handle!) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"the data folder '{folder}' cannot be used: {e.Message}");
        }
    }

    public void Dispose() => handle.Dispose();
}
