using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// The few system calls the data folder needs that .NET does not offer: opening without following a
/// link or blocking on a FIFO, creating a file that must not exist yet, the file's type and size from
/// its open handle, syncing a folder and an advisory lock.
/// </summary>
internal static partial class UnixFiles
{
    private const int ReadOnly = 0, ReadWrite = 2, WriteOnly = 1;
    private const int Create = 0x40, Exclusive = 0x80, Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int ErrorNoEntry = 2, ErrorWouldBlock = 11, ErrorLoop = 40;
    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int EmptyPath = 0x1000;
    private const uint StatTypeAndSize = 0x1 | 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, DirectoryType = 0x4000, FifoType = 0x1000, LinkType = 0xA000;

    // The one flag whose value differs between the architectures the game runs on.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    /// <summary>An existing regular file for reading; the last part of the path is never followed as a link.</summary>
    public static SafeFileHandle OpenRegular(string path, bool forWriting = false) =>
        CheckRegular(Open(path, (forWriting ? ReadWrite : ReadOnly) | NoFollow | NonBlocking | CloseOnExec, 0), path);

    /// <summary>
    /// The bytes of a regular file, or null when there is none. A link, a FIFO, a device or a folder raises a
    /// DataFolderException; a file larger than the limit a FormatException, unread.
    /// </summary>
    public static byte[]? ReadRegular(string path, long limit)
    {
        SafeFileHandle handle;
        try { handle = OpenRegular(path); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return null; }
        using (handle)
        {
            var size = SizeOf(handle, path);
            if (size > limit) throw new FormatException($"it is {size} bytes, more than the {limit} it may hold");
            var bytes = new byte[size];
            for (var read = 0; read < bytes.Length;)
            {
                var n = RandomAccess.Read(handle, bytes.AsSpan(read), read);
                if (n == 0) return bytes[..read];
                read += n;
            }
            return bytes;
        }
    }

    /// <summary>A new file that did not exist before, so neither a planted file nor a link is ever written through.</summary>
    public static SafeFileHandle CreateNew(string path) =>
        Open(path, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec, 0b110_000_000);

    /// <summary>A regular file to append to, created when missing, never through a link.</summary>
    public static SafeFileHandle OpenForAppend(string path) =>
        CheckRegular(Open(path, WriteOnly | Create | Append | NoFollow | NonBlocking | CloseOnExec, 0b110_000_000), path);

    /// <summary>Opens and locks the file, creating it when missing; false when another process holds the lock.</summary>
    public static bool TryLock(string path, out SafeFileHandle? handle)
    {
        var opened = CheckRegular(Open(path, ReadWrite | Create | NoFollow | NonBlocking | CloseOnExec, 0b110_000_000), path);
        if (flock((int)opened.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0)
        {
            handle = opened;
            return true;
        }
        var error = Marshal.GetLastPInvokeError();
        opened.Dispose();
        if (error != ErrorWouldBlock) throw Fault(path, error);
        handle = null;
        return false;
    }

    /// <summary>Makes a rename or a new file in the folder durable.</summary>
    public static void SyncFolder(string folder)
    {
        using var handle = Open(folder, ReadOnly | CloseOnExec, 0);
        if (fsync((int)handle.DangerousGetHandle()) != 0) throw Fault(folder, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Syncs what was written to the file and the metadata needed to read it back, but not its times: for a
    /// write in place, which keeps the size, that saves the journal commit a full sync would wait for.
    /// </summary>
    public static void SyncData(SafeFileHandle handle, string path)
    {
        if (fdatasync((int)handle.DangerousGetHandle()) != 0) throw Fault(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>The size of the open file.</summary>
    public static long SizeOf(SafeFileHandle handle, string path) => Stat(handle, path).Size;

    private static SafeFileHandle Open(string path, int flags, int mode)
    {
        var fd = open(path, flags, mode);
        if (fd < 0) throw Fault(path, Marshal.GetLastPInvokeError());
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    private static SafeFileHandle CheckRegular(SafeFileHandle handle, string path)
    {
        var type = Stat(handle, path).Mode & TypeMask;
        if (type == RegularType) return handle;
        handle.Dispose();
        var kind = type switch
        {
            DirectoryType => "a folder",
            FifoType => "a FIFO",
            LinkType => "a symbolic link",
            _ => "a device or socket",
        };
        throw new DataFolderException($"'{path}' is {kind}, not a regular file");
    }

    private static (int Mode, long Size) Stat(SafeFileHandle handle, string path)
    {
        Span<byte> buffer = stackalloc byte[256];
        buffer.Clear();
        if (statx((int)handle.DangerousGetHandle(), "", EmptyPath, StatTypeAndSize, ref MemoryMarshal.GetReference(buffer)) != 0)
            throw Fault(path, Marshal.GetLastPInvokeError());
        return (BitConverter.ToUInt16(buffer[28..30]), (long)BitConverter.ToUInt64(buffer[40..48]));
    }

    private static Exception Fault(string path, int error) => error switch
    {
        ErrorNoEntry => new FileNotFoundException($"'{path}' does not exist", path),
        ErrorLoop => new DataFolderException($"'{path}' is a symbolic link, which the game does not follow"),
        _ => new IOException($"'{path}': {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int fd, int operation);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fdatasync(int fd);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, ref byte buffer);
}
