using System.Diagnostics;

namespace Engine;

/// <summary>Application services: frame rate wish, quit request, data folder, links, clipboard, reachability.</summary>
public sealed class Application
{
    public int TargetFrameRate { get; set; } = 60;
    public int VSyncCount { get; set; }
    public bool IsEditor { get; set; }
    private volatile bool quitRequested;

    /// <summary>Set by the game, or by a signal on another thread; the host ends the run at its next frame.</summary>
    public bool QuitRequested => quitRequested;

    /// <summary>Set with the quit when the program should build the game again and go on.</summary>
    public bool RestartRequested { get; private set; }
    /// <summary>Where saves and logs go; the program names its own, the working folder until then.</summary>
    public string DataFolder { get; set; } = Environment.CurrentDirectory;
    public string Clipboard { get; set; } = "";

    /// <summary>Whether the device is online; a test or a debug option can replace the source.</summary>
    public Func<bool> Reachability { get; set; } = () => true;
    public bool IsReachable => Reachability();

    /// <summary>Links the game asked to open, newest last.</summary>
    public List<string> OpenedLinks { get; } = new();
    public bool LaunchBrowser { get; set; }

    public void Quit() => quitRequested = true;

    public void Restart()
    {
        RestartRequested = true;
        Quit();
    }

    /// <summary>
    /// Opens a web link in the desktop's browser; anything but http and https is refused. False when nothing
    /// took the link: refused, browsers not launched in this run, or no opener on this desktop.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error($"refused to open link '{url}'");
            return false;
        }
        OpenedLinks.Add(uri.AbsoluteUri);
        if (!LaunchBrowser) return false;
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not open link: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The folder of that name in the user's data home ($XDG_DATA_HOME, by default ~/.local/share). A relative
    /// $XDG_DATA_HOME is not a data home and is passed over: the saves would follow the working folder.
    /// </summary>
    public static string UserDataFolder(string name)
    {
        var baseDir = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(baseDir) || !Path.IsPathRooted(baseDir))
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, name);
    }
}
