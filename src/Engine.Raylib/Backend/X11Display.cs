using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Engine.RaylibBackend;

/// <summary>
/// Asks whether there is an X display before a window is opened on it: the window library, given none,
/// crashes the process instead of failing. A local display (":N") is known by its socket: the check
/// connects to it and leaves at once, before the X greeting, so the server never counts it as a client
/// (one that greets and leaves can make the window library's own connection fail). A socket file that no
/// server listens on (its server gone) is no display. Any other display (on a host, or forwarded) is left
/// to the window library.
/// </summary>
internal static partial class X11Display
{
    private const string SocketFolder = "/tmp/.X11-unix";

    /// <summary>Why no window can be opened; null when there may be a display.</summary>
    public static string? Unavailable()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "DISPLAY is not set";
        var local = LocalDisplay().Match(name);
        if (local.Success && !Answers(Path.Combine(SocketFolder, "X" + local.Groups[1].Value)))
            return $"the display '{name}' cannot be opened";
        return null;
    }

    private static bool Answers(string socketPath)
    {
        if (!File.Exists(socketPath)) return false;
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

    [GeneratedRegex(@"^(?:unix)?:(\d+)(?:\.\d+)?$")]
    private static partial Regex LocalDisplay();
}
