namespace GameWindow.Bench;

/// <summary>
/// CPU time this process's threads have run, read from the kernel's per-thread scheduler figures: the main
/// thread apart from the GL's rasteriser threads (named "llvmpipe-N" by Mesa). CPU time is what a frame's
/// drawing costs, whatever else loads the machine; a wall-clock frame also holds the time waited for a core.
/// </summary>
internal static class ThreadTimes
{
    private const string RasteriserPrefix = "llvmpipe";

    /// <summary>Nanoseconds on a core so far: the calling process's main thread, and every rasteriser thread together.</summary>
    public static (long Main, long Rasteriser) Now()
    {
        var main = 0L;
        var rasteriser = 0L;
        var pid = Environment.ProcessId;
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            var onCore = ReadOnCore(task);
            if (Path.GetFileName(task) == pid.ToString(System.Globalization.CultureInfo.InvariantCulture)) main = onCore;
            else if (ReadName(task).StartsWith(RasteriserPrefix, StringComparison.Ordinal)) rasteriser += onCore;
        }
        return (main, rasteriser);
    }

    private static long ReadOnCore(string task)
    {
        try
        {
            var first = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0];
            return long.Parse(first, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return 0; // the thread ended while being read
        }
    }

    private static string ReadName(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).Trim();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
