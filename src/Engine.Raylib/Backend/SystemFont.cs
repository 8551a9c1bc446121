using System.ComponentModel;
using System.Diagnostics;

namespace Engine.RaylibBackend;

/// <summary>Finds a system font file through fontconfig.</summary>
public static class SystemFont
{
    /// <summary>The file fontconfig picks for a pattern such as "sans"; null when there is none or no fontconfig.</summary>
    public static string? Find(string pattern = "sans") => Match(pattern, "%{file}");

    /// <summary>The file of that very family; null when fontconfig would only offer a stand-in.</summary>
    public static string? FindFamily(string family)
    {
        var match = Match(family, "%{family}|%{file}");
        var bar = match?.LastIndexOf('|') ?? -1;
        if (match == null || bar < 0) return null;
        var families = match[..bar].Split(',');
        var path = match[(bar + 1)..];
        return families.Contains(family, StringComparer.OrdinalIgnoreCase) && IsLoadable(path) ? path : null;
    }

    private static string? Match(string pattern, string format)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add(format);
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000)) process.Kill();
            if (process.ExitCode != 0) return null;
            return format == "%{file}" ? (IsLoadable(output) ? output : null) : output;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>raylib reads TrueType and OpenType outlines, not bitmap or collection files.</summary>
    private static bool IsLoadable(string path) =>
        path.Length > 0 && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
