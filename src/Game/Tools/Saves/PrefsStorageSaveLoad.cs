using System.Text;
using Engine.Services;
using Engine.Storage;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// The slot file "PrefsStorage.sav" in the data folder, read and replaced as the preference file is
/// (DataFolderFiles): a regular file only, never through a link, never one larger than MaxFileSize,
/// written whole under a unique temporary name, synced and renamed into place. A file that cannot be read
/// is moved aside under a new name and reported; the caller then knows it has not loaded the slots.
/// </summary>
public sealed class PrefsStorageSaveLoad(string persistentPath) : IStorageSaveLoad<PrefsSavesStorage, AllPrefs>
{
    public const string SaveName = "PrefsStorage.sav";

    /// <summary>The most the file may hold, written or read: room for a few hundred late-game slots.</summary>
    public const int MaxFileSize = 64 * 1024 * 1024;

    private readonly string _savePath = Path.Combine(persistentPath, SaveName);

    public string SavePath => _savePath;

    public void SaveStorage(PrefsSavesStorage storage) => Write(storage.SaveData);

    /// <summary>Replaces the file; one over MaxFileSize is refused with an IOException before anything is written.</summary>
    public void Write(AllPrefs data)
    {
        var bytes = Encoding.UTF8.GetBytes(Json.Serialize(data));
        if (bytes.Length > MaxFileSize)
            throw new IOException($"the slots take {bytes.Length} bytes, more than the {MaxFileSize} the slot file may hold; the file is kept as it was");
        DataFolderFiles.Replace(_savePath, bytes);
    }

    /// <summary>
    /// The file's slots, or an empty storage when there is none. A file that cannot be read raises a
    /// JsonFormatException (or a FormatException when it is too large); anything but a regular file at
    /// its name a DataFolderException.
    /// </summary>
    public AllPrefs LoadStorage()
    {
        DataFolderFiles.DeleteTemporaries(_savePath);
        if (DataFolderFiles.Read(_savePath, MaxFileSize) is not { } bytes) return new AllPrefs();
        string text;
        try { text = PreferenceFileFormat.Encoding.GetString(bytes); }
        catch (DecoderFallbackException) { throw new JsonFormatException(SaveName, $"{SaveName}: the file is not valid UTF-8"); }
        return Checked(Json.Deserialize<AllPrefs>(text, SaveName));
    }

    /// <summary>Moves the file aside under a name not yet taken and returns that name.</summary>
    public string KeepAside(DateTime utcNow) => DataFolderFiles.MoveAside(_savePath, "unreadable", utcNow);

    /// <summary>Removes the file (a link at its name is never loaded, so this is only called for a file that was).</summary>
    public void Clear()
    {
        if (File.Exists(_savePath)) File.Delete(_savePath);
    }

    /// <summary>Missing lists read as empty; a slot without its bot entry gets an empty one.</summary>
    private static AllPrefs Checked(AllPrefs data)
    {
        data.prefsList ??= new();
        data.botDataList ??= new();
        if (data.prefsList.Any(slot => slot == null)) throw new JsonFormatException(SaveName, $"{SaveName}: a slot is null");
        if (data.botDataList.Any(bot => bot == null)) throw new JsonFormatException(SaveName, $"{SaveName}: a bot entry is null");
        foreach (var slot in data.prefsList)
        {
            slot.name ??= "";
            slot.description ??= "";
            slot.screenshot ??= "";
        }
        while (data.botDataList.Count < data.prefsList.Count) data.botDataList.Add(new BotData());
        foreach (var bot in data.botDataList) bot.botSettings ??= new SlotBotSettings();
        return data;
    }
}
