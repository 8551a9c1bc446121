namespace Engine.Storage;

/// <summary>
/// A store that lives only in memory; Save counts the flushes, and can be told to fail, so a test can check both.
/// It keeps what its last good save held, so a test can end a run as a crash would.
/// </summary>
public sealed class MemoryPreferenceStore : PreferenceTable
{
    private KeyValuePair<string, PreferenceValue>[] lastSaved = [];

    public int SaveCount { get; private set; }

    /// <summary>While set, every save fails with this reason, logged as the file store logs it.</summary>
    public string? FailSavesWith { get; set; }

    public override string? LastSaveError { get; protected set; }

    public override void Save()
    {
        SaveCount++;
        LastSaveError = FailSavesWith;
        if (FailSavesWith != null)
        {
            Log.Error($"could not save preferences: {FailSavesWith}");
            return;
        }
        lastSaved = Entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value)).ToArray();
    }

    /// <summary>What a crash or a kill leaves behind: every value as the last good save held it.</summary>
    public void LoseUnsaved() => ReplaceAll(lastSaved);
}
