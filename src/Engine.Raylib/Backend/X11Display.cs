using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Engine.RaylibBackend;

/// <summary>
/// Asks whether there is an X display before a window is opened on it: the window library, given none,
/// crashes the process instead of failing. A local display (":N") is known by its socket file. While the
/// server's lock file names a running process, the file is taken at its word: a connection made just
/// before the window library's own can make that one fail (a server left without clients resets). Without
/// such a lock (its server gone, or a socket shared from elsewhere) the check connects and leaves at once:
/// a socket file that no server listens on is no display. Any other display (on a host, or forwarded) is
/// left to the window library.
/// </summary>
internal static partial class X11Display
{
    private const string SocketFolder = "/tmp/.X11-unix";

    /// <summary>Why no window can be opened; null when there may be a display.</summary>
    public static string? Unavailable() => Unavailable(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Why no window can be opened on the named display; null when there may be one.</summary>
    internal static string? Unavailable(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "DISPLAY is not set";
        var local = LocalDisplay().Match(name);
        if (local.Success && !Answers(local.Groups[1].Value))
            return $"the display '{name}' cannot be opened";
        return null;
    }

    private static bool Answers(string display)
    {
        var socketPath = Path.Combine(SocketFolder, "X" + display);
        if (!File.Exists(socketPath)) return false;
        if (ServerRunning(display)) return true;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Whether the display's lock file, as an X server writes it, names a process that runs; read without blocking or following a link.</summary>
    private static bool ServerRunning(string display)
    {
        byte[]? lockFile;
        try { lockFile = Engine.Storage.DataFolderFiles.Read($"/tmp/.X{display}-lock", 64); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or Engine.Storage.DataFolderException) { return false; }
        return lockFile != null && int.TryParse(System.Text.Encoding.ASCII.GetString(lockFile).Trim(), out var pid) && pid > 0
            && Directory.Exists($"/proc/{pid}");
    }

    [GeneratedRegex(@"^(?:unix)?:(\d+)(?:\.\d+)?$")]
    private static partial Regex LocalDisplay();
}
