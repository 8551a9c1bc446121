using System.Globalization;
using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// The slot file "PrefsStorage.sav" in the data folder. It is written to a temporary file that then
/// replaces it, so a crash mid-write leaves the old file. A file that cannot be read is moved aside under
/// a new name and reported; the caller then knows it has not loaded the slots.
/// </summary>
public sealed class PrefsStorageSaveLoad(string persistentPath) : IStorageSaveLoad<PrefsSavesStorage, AllPrefs>
{
    public const string SaveName = "PrefsStorage.sav";

    private readonly string _savePath = Path.Combine(persistentPath, SaveName);

    public string SavePath => _savePath;

    public void SaveStorage(PrefsSavesStorage storage) => Write(storage.SaveData);

    public void Write(AllPrefs data)
    {
        Directory.CreateDirectory(persistentPath);
        var temp = _savePath + ".tmp";
        File.WriteAllText(temp, Json.Serialize(data));
        File.Move(temp, _savePath, overwrite: true);
    }

    /// <summary>The file's slots, or an empty storage when there is no file. An unreadable file raises a JsonFormatException.</summary>
    public AllPrefs LoadStorage()
    {
        if (!File.Exists(_savePath)) return new AllPrefs();
        var data = Json.Deserialize<AllPrefs>(File.ReadAllText(_savePath), SaveName);
        return Checked(data);
    }

    /// <summary>Moves the file aside under a name not yet taken and returns that name.</summary>
    public string KeepAside(DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{_savePath}.unreadable-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{_savePath}.unreadable-{stamp}-{n}";
        File.Move(_savePath, aside);
        return aside;
    }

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
