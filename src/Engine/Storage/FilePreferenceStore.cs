using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// Preferences in one file of a folder, marked as the program's own (see PreferenceFileMarks), loaded when constructed.
/// The file holds two slots (see PreferenceSlots): a save writes the older slot in place and syncs it,
/// so the save before it stays whole beside it. A save in the background leaves the sync to a worker
/// thread; the next save waits for that sync before it writes the other slot, so one slot is always
/// whole on the disk. A save that outgrows its slots (or shrinks far below
/// them), a file of the wrong shape, or one of the earlier single-text format, is replaced whole through
/// DataFolderFiles. A save larger than PreferenceSlots.MaxTextSize is refused before anything is written,
/// so the store only ever writes what it reads back. Only regular files are read, never through a link
/// and never one larger than the store writes; anything else at the file's name stops the store with a
/// DataFolderException. A file whose contents cannot be read is moved aside under a new name and logged;
/// one that cannot be read at all (no permission, a failing disk) is left as it is and stops the store with
/// a DataFolderException.
/// </summary>
public sealed class FilePreferenceStore : PreferenceTable
{
    public const string DefaultFileName = "prefs.dat";

    private readonly IClock clock;
    private readonly PreferenceFileMarks marks;
    private Utf8Buffer writing = new(64 * 1024);
    private Utf8Buffer newest = new(64 * 1024);
    private int capacity;
    private int newestSlot;
    private ulong sequence;
    private string? lastSaveError;

    /// <summary>The sync of the newest slot, running on a worker thread; null once it has been waited for.</summary>
    private Task? syncing;

    public FilePreferenceStore(string folder, string fileName = DefaultFileName, IClock? clock = null, PreferenceFileMarks? marks = null)
    {
        if (string.IsNullOrWhiteSpace(fileName) || Path.GetFileName(fileName) != fileName)
            throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        this.clock = clock ?? new SystemClock();
        this.marks = marks ?? PreferenceFileMarks.Plain;
        Folder = folder;
        FilePath = Path.Combine(Folder, fileName);
        BackupPath = FilePath + ".bak";
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }

    /// <summary>The backup that the earlier format kept beside the file; read only when the file is unusable.</summary>
    public string BackupPath { get; }

    /// <summary>Tells of a save synced in the background once its sync has ended; it never waits for it.</summary>
    public override string? LastSaveError
    {
        get
        {
            if (syncing is { IsCompleted: true }) FinishSync();
            return lastSaveError;
        }
        protected set => lastSaveError = value;
    }

    /// <summary>Called once the new save is encoded, before any byte of it reaches the disk.</summary>
    internal Action? BeforeWrite { get; set; }

    /// <summary>Called before the written slot is synced, on the thread that syncs it.</summary>
    internal Action? BeforeSync { get; set; }

    /// <summary>Writes every value durably. A failure is logged, kept in LastSaveError and leaves the last good save as it was.</summary>
    public override void Save() => Write(inBackground: false);

    /// <summary>Writes every value and syncs it on a worker thread; a failure of the sync is logged and kept when it is waited for.</summary>
    public override void SaveInBackground() => Write(inBackground: true);

    private void Write(bool inBackground)
    {
        writing.Clear();
        writing.Reserve(PreferenceSlots.SlotHeaderSize);
        PreferenceFileFormat.Write(Entries, writing, marks);
        PreferenceSlots.Seal(writing.Slice(0, writing.Length), sequence + 1);
        if (writing.Length > PreferenceSlots.MaxCapacity)
        {
            Refuse($"the save is {writing.Length - PreferenceSlots.SlotHeaderSize} bytes, more than the {PreferenceSlots.MaxTextSize} a save may hold; the last save is kept");
            return;
        }
        try
        {
            BeforeWrite?.Invoke();
            FinishSync();
            if (!PreferenceSlots.Fits(capacity, writing.Length) || !TryWriteInPlace(1 - newestSlot, inBackground)) WriteNewFile();
            sequence++;
            (writing, newest) = (newest, writing);
            LastSaveError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DataFolderException)
        {
            Refuse(e.Message);
        }
    }

    private void Refuse(string reason)
    {
        LastSaveError = reason;
        Log.Error($"could not save preferences to '{FilePath}': {reason}");
    }

    /// <summary>Writes the new save over the older slot; false when the file is gone or no longer has its slot layout.</summary>
    private bool TryWriteInPlace(int slot, bool syncInBackground)
    {
        SafeFileHandle handle;
        try
        {
            handle = UnixFiles.OpenRegular(FilePath, forWriting: true);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        try
        {
            if (UnixFiles.SizeOf(handle, FilePath) != PreferenceSlots.SlotOffset(capacity, 2))
            {
                handle.Dispose();
                return false;
            }
            RandomAccess.Write(handle, writing.Written, PreferenceSlots.SlotOffset(capacity, slot));
            if (!syncInBackground) Sync(handle);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
        newestSlot = slot;
        if (syncInBackground) syncing = Task.Run(() => Sync(handle));
        return true;
    }

    private void Sync(SafeFileHandle handle)
    {
        using (handle)
        {
            BeforeSync?.Invoke();
            UnixFiles.SyncData(handle, FilePath);
        }
    }

    /// <summary>
    /// Waits for the newest slot's sync in the background. When it failed, that slot may not be whole on the
    /// disk: the failure is logged and kept, and the next save writes over that slot, not the one before it.
    /// </summary>
    private void FinishSync()
    {
        if (syncing is not { } sync) return;
        syncing = null;
        try
        {
            sync.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            newestSlot = 1 - newestSlot;
            Refuse(e.Message);
        }
    }

    /// <summary>A new file with the new save in its first slot and the one before in its second, put in place by a rename.</summary>
    private void WriteNewFile()
    {
        var newCapacity = PreferenceSlots.CapacityFor(Math.Max(writing.Length, newest.Length));
        DataFolderFiles.Replace(FilePath, PreferenceSlots.NewFile(marks, newCapacity, writing.Written, newest.Written));
        (capacity, newestSlot) = (newCapacity, 0);
    }

    private void Load()
    {
        DeleteTemporaryFiles();
        if (TryLoad(FilePath)) return;
        if (TryLoad(BackupPath)) Log.Warning($"preferences loaded from the backup '{BackupPath}'");
    }

    /// <summary>
    /// Loads the file if it exists and is whole; a damaged file is moved aside and false returned. A file that
    /// cannot be read (no permission, a failing disk) may be whole: it is left as it is, and the store stops
    /// with a DataFolderException rather than start a new game beside it.
    /// </summary>
    private bool TryLoad(string path)
    {
        try
        {
            var bytes = DataFolderFiles.Read(path, PreferenceSlots.MaxFileSize);
            if (bytes == null) return false;
            if (PreferenceSlots.IsSlotFile(bytes, marks)) LoadSlots(path, bytes);
            else LoadText(bytes);
            return true;
        }
        catch (FormatException e)
        {
            var aside = MoveAside(path);
            Log.Error($"preference file '{path}' is unreadable ({e.Message}); kept as '{aside}'");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"the save '{path}' cannot be read ({e.Message}); it is left as it is");
        }
    }

    /// <summary>The newest slot that is whole; the other one when the newest was cut short or changed, or is not in the file.</summary>
    private void LoadSlots(string path, byte[] file)
    {
        var slotCapacity = PreferenceSlots.ReadCapacity(file, marks);
        var slots = new (ulong Sequence, int Length, string? Fault)[2];
        for (var k = 0; k < 2; k++) slots[k] = PreferenceSlots.ReadSlot(file, slotCapacity, k);
        var faults = new List<string>();
        if (PreferenceSlots.ShapeFault(file, slotCapacity) is { } shape) faults.Add(shape);
        for (var k = 0; k < 2; k++)
            if (slots[k].Fault is { } fault && fault != PreferenceSlots.NeverWritten) faults.Add($"slot {k + 1} is unusable: {fault}");
        foreach (var k in slots[0].Sequence >= slots[1].Sequence ? new[] { 0, 1 } : [1, 0])
        {
            if (slots[k].Fault != null) continue;
            var slot = file.AsSpan((int)PreferenceSlots.SlotOffset(slotCapacity, k), PreferenceSlots.SlotHeaderSize + slots[k].Length);
            try
            {
                ReplaceAll(PreferenceFileFormat.Read(slot[PreferenceSlots.SlotHeaderSize..], marks));
            }
            catch (FormatException e)
            {
                faults.Add($"slot {k + 1} is unusable: {e.Message}");
                continue;
            }
            (capacity, newestSlot, sequence) = (slotCapacity, k, slots[k].Sequence);
            newest.Clear();
            newest.Append(slot);
            if (faults.Count > 0) Log.Warning($"preference file '{path}': {string.Join("; ", faults)}; loaded the save in slot {k + 1}");
            return;
        }
        throw new FormatException(faults.Count > 0 ? string.Join("; ", faults) : "no slot holds a save");
    }

    /// <summary>A file of the earlier format: the text alone. The next save replaces it with a slot file that keeps it as the save before.</summary>
    private void LoadText(byte[] text)
    {
        if (text.Length > PreferenceSlots.MaxTextSize)
            throw new FormatException($"it is {text.Length} bytes, more than the {PreferenceSlots.MaxTextSize} a save may hold");
        ReplaceAll(PreferenceFileFormat.Read(text, marks));
        (capacity, newestSlot, sequence) = (0, 0, 1);
        newest.Clear();
        newest.Reserve(PreferenceSlots.SlotHeaderSize);
        newest.Append(text);
        PreferenceSlots.Seal(newest.Slice(0, newest.Length), sequence);
    }

    private void DeleteTemporaryFiles() => DataFolderFiles.DeleteTemporaries(FilePath);

    private string MoveAside(string path)
    {
        try
        {
            return DataFolderFiles.MoveAside(path, "corrupt", clock.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not move '{path}' aside: {e.Message}");
            return path;
        }
    }
}
