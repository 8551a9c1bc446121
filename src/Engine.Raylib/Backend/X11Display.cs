using System.Text.RegularExpressions;

namespace Engine.RaylibBackend;

/// <summary>
/// Asks whether there is an X display before a window is opened on it: the window library, given none,
/// crashes the process instead of failing. Asked without connecting, since a connection made just before
/// the window library's own can make that one fail: a local display (":N") is known by its socket file.
/// Any other display (on a host, or forwarded) is left to the window library.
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
        if (local.Success && !File.Exists(Path.Combine(SocketFolder, "X" + local.Groups[1].Value)))
            return $"the display '{name}' cannot be opened";
        return null;
    }

    [GeneratedRegex(@"^(?:unix)?:(\d+)(?:\.\d+)?$")]
    private static partial Regex LocalDisplay();
}
