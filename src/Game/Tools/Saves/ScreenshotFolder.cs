using System.Globalization;
using Engine;
using Engine.Storage;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// The slots' screenshot folder. A slot names its screenshot by file name only; a name with a folder
/// separator, "..", or that does not end in the screenshot extension is refused, so nothing outside the
/// folder is ever read or deleted through a slot file; inside it, only regular files are read.
/// </summary>
public sealed class ScreenshotFolder(string path)
{
    public const string FolderName = "PrefsScreenshots";
    public const string NamePrefix = "Screen";

    /// <summary>The screen capture writes PNG files.</summary>
    public const string Extension = ".png";

    public string Path { get; } = path;

    /// <summary>The full path of a slot's screenshot, or null when the name is not a plain file name of this folder.</summary>
    public string? Resolve(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName.Contains("..", StringComparison.Ordinal)
            || fileName.IndexOfAny(['/', '\\', '\0']) >= 0 || fileName.Trim() != fileName
            || !fileName.EndsWith(Extension, StringComparison.Ordinal)) return null;
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, fileName));
        return System.IO.Path.GetDirectoryName(full) == System.IO.Path.GetFullPath(Path).TrimEnd(System.IO.Path.DirectorySeparatorChar)
            ? full : null;
    }

    /// <summary>The most a screenshot file may hold; the capture of a large window takes a few MiB.</summary>
    public const int MaxPictureSize = 32 * 1024 * 1024;

    /// <summary>
    /// The bytes of a slot's screenshot; null when the name is refused, the file is missing, or it is no
    /// regular file of a picture's size (a link, a FIFO, which would hold the game as it opened it, a device),
    /// which is logged.
    /// </summary>
    public byte[]? Read(string? fileName)
    {
        if (Resolve(fileName) is not { } full) return null;
        try
        {
            return DataFolderFiles.Read(full, MaxPictureSize);
        }
        catch (Exception e) when (e is DataFolderException or FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the screenshot '{full}' is not read: {e.Message}");
            return null;
        }
    }

    /// <summary>A file name that no slot uses and no file in the folder has: "Screen" and the first free number from the slot count on.</summary>
    public string FreshName(int slotCount, IEnumerable<string> usedNames)
    {
        var used = new HashSet<string>(usedNames, StringComparer.Ordinal);
        for (var n = slotCount + 1; ; n++)
        {
            var name = NamePrefix + n.ToString(CultureInfo.InvariantCulture) + Extension;
            if (!used.Contains(name) && !File.Exists(System.IO.Path.Combine(Path, name))) return name;
        }
    }

    /// <summary>Deletes a slot's screenshot; a refused name or a missing file deletes nothing.</summary>
    public void Delete(string? fileName)
    {
        if (Resolve(fileName) is { } full && File.Exists(full)) File.Delete(full);
    }

    /// <summary>Deletes every screenshot directly inside the folder.</summary>
    public void DeleteAll()
    {
        if (!Directory.Exists(Path)) return;
        foreach (var file in Directory.GetFiles(Path, NamePrefix + "*" + Extension)) File.Delete(file);
    }
}
