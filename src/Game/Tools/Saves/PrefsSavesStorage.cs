using Engine;
using Engine.Capture;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// Owns the save slots and their file. A new slot takes a screenshot first and is added once the capture
/// has answered; every change is written at once. A slot file that cannot be read is kept aside, and then
/// nothing is deleted at quit, since its slots were never loaded; anything but a regular file at its name
/// (a link, a FIFO, a device) is left alone, and no slot is written in that run.
/// </summary>
public sealed class PrefsSavesStorage : Component, ISavesStorage<AllPrefs>
{
    public const string MissingSlotOnLoad = "Slot list doesn't contains slot with this name";
    public const string MissingSlotOnDelete = "List doesn't contains data with this name";

    public IGameSaveLoadSystem<List<PrefPair>>? _gameSaveLoad;
    public List<IProgressReader<AllPrefs>> _progressReaders = new();
    public List<IProgressWriter<AllPrefs>> _progressWriters = new();

    private PrefsStorageSaveLoad? _storageSaveLoad;
    private AllPrefs _saveData = new();
    private ScreenshotFolder? _screenshots;
    private readonly List<string> _pendingScreenshots = new();
    private bool _loaded;
    private bool _readOnly;

    public event Action? SavesUpdated;

    public AllPrefs SaveData => _saveData;

    /// <summary>The screenshot folder; known from the storage's first frame on.</summary>
    public ScreenshotFolder Screenshots => _screenshots ?? throw new InvalidOperationException("the storage has not started");

    /// <summary>Whether a new slot is waiting for its screenshot.</summary>
    public bool IsSaving => _pendingScreenshots.Count > 0;

    protected override void Start()
    {
        var folder = Scene.Application.DataFolder;
        _screenshots = new ScreenshotFolder(Path.Combine(folder, ScreenshotFolder.FolderName));
        _storageSaveLoad = new PrefsStorageSaveLoad(folder);
        _saveData = Load(_storageSaveLoad);
        SavesUpdated?.Invoke();
        if (!_saveData.needRead) return;
        if (_saveData.indexForRead >= 0 && _saveData.indexForRead < _saveData.prefsList.Count)
            foreach (var reader in _progressReaders) reader.ReadProgress(_saveData);
        else
            Log.Warning($"the save slot file marks slot {_saveData.indexForRead} for restoring, which it does not have");
        SetReadMark(-1, false);
    }

    public void SaveToStorage(string saveName, string description)
    {
        var gameSaveLoad = _gameSaveLoad ?? throw new InvalidOperationException("the storage has no game save service");
        var screenshots = Screenshots;
        var fileName = screenshots.FreshName(_saveData.prefsList.Count,
            _saveData.prefsList.Select(slot => slot.screenshot).Concat(_pendingScreenshots));
        _pendingScreenshots.Add(fileName);
        Directory.CreateDirectory(screenshots.Path);
        ScreenCapture.Of(Scene).Request(Path.Combine(screenshots.Path, fileName), written =>
        {
            _pendingScreenshots.Remove(fileName);
            if (IsDestroyed) return;
            if (!written) Log.Warning($"save slot '{saveName}' is kept without its screenshot");
            AddSlot(new PrefsSaveData(saveName ?? "", description ?? "", written ? fileName : "", gameSaveLoad.SaveGame()));
        });
    }

    public void LoadFromStorage(string saveName) => LoadFromStorage(IndexOf(saveName, MissingSlotOnLoad));

    /// <summary>Marks the slot for the next start, writes the file and hands the slot's keys to the game save service.</summary>
    public void LoadFromStorage(int index)
    {
        if (index < 0 || index >= _saveData.prefsList.Count || _saveData.prefsList[index].prefsList is not { } prefs)
            throw new ArgumentException(MissingSlotOnLoad, nameof(index));
        var gameSaveLoad = _gameSaveLoad ?? throw new InvalidOperationException("the storage has no game save service");
        SetReadMark(index, true);
        Write();
        gameSaveLoad.LoadGame(prefs);
    }

    public void DeleteFromStorage(string saveName) => DeleteFromStorage(IndexOf(saveName, MissingSlotOnDelete));

    /// <summary>Removes the slot with its bot entry and screenshot and writes the file at once.</summary>
    public void DeleteFromStorage(int index)
    {
        if (index < 0 || index >= _saveData.prefsList.Count) throw new ArgumentException(MissingSlotOnDelete, nameof(index));
        DeleteScreenshot(_saveData.prefsList[index].screenshot);
        _saveData.prefsList.RemoveAt(index);
        if (index < _saveData.botDataList.Count) _saveData.botDataList.RemoveAt(index);
        if (_saveData.indexForRead == index) SetReadMark(-1, false);
        else if (_saveData.indexForRead > index) _saveData.indexForRead--;
        SavesUpdated?.Invoke();
        Write();
    }

    public void SetReadMark(int saveIndex, bool needLoad)
    {
        _saveData.indexForRead = saveIndex;
        _saveData.needRead = needLoad;
    }

    /// <summary>Deletes a screenshot of the folder by its file name; any other name deletes nothing.</summary>
    public void DeleteScreenshot(string fileName) => Screenshots.Delete(fileName);

    /// <summary>Writes the slots; without any, removes the file and the screenshots, unless the slots were never loaded.</summary>
    protected override void OnApplicationQuit()
    {
        if (_storageSaveLoad == null) return;
        if (_saveData.prefsList.Count > 0)
        {
            Write();
            return;
        }
        if (!_loaded || _readOnly) return;
        Screenshots.DeleteAll();
        _storageSaveLoad.Clear();
    }

    private void AddSlot(PrefsSaveData slot)
    {
        _saveData.prefsList.Add(slot);
        _saveData.botDataList.Add(new BotData());
        foreach (var writer in _progressWriters) writer.WriteProgress(_saveData);
        SavesUpdated?.Invoke();
        Write();
    }

    private int IndexOf(string saveName, string missing)
    {
        var index = _saveData.prefsList.FindIndex(slot => string.Equals(slot.name, saveName, StringComparison.Ordinal));
        return index >= 0 ? index : throw new ArgumentException(missing, nameof(saveName));
    }

    private AllPrefs Load(PrefsStorageSaveLoad file)
    {
        try
        {
            var data = file.LoadStorage();
            _loaded = true;
            return data;
        }
        catch (DataFolderException e)
        {
            _readOnly = true;
            Log.Error($"the save slot file is refused ({e.Message}); it is left as it is and slots are not saved in this run");
            return new AllPrefs();
        }
        catch (Exception e) when (e is JsonFormatException or FormatException or IOException or UnauthorizedAccessException)
        {
            try
            {
                var aside = file.KeepAside(GameTime.UtcNow);
                Log.Error($"the save slot file is unreadable ({e.Message}); kept as '{Path.GetFileName(aside)}', starting without slots");
            }
            catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
            {
                _readOnly = true;
                Log.Error($"the save slot file is unreadable ({e.Message}) and could not be moved aside ({moveFailure.Message}); slots are not saved in this run");
            }
            return new AllPrefs();
        }
    }

    private void Write()
    {
        if (_storageSaveLoad == null) return;
        if (_readOnly)
        {
            Log.Error("the save slot file was not written: the one at its name could not be read and is still in its place");
            return;
        }
        try
        {
            _storageSaveLoad.SaveStorage(this);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DataFolderException)
        {
            Log.Error($"the save slot file could not be written: {e.Message}");
        }
    }
}
