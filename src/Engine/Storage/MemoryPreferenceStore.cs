namespace Engine.Storage;

/// <summary>A store that lives only in memory; Save counts the flushes, and can be told to fail, so a test can check both.</summary>
public sealed class MemoryPreferenceStore : PreferenceTable
{
    public int SaveCount { get; private set; }

    /// <summary>While set, every save fails with this reason, logged as the file store logs it.</summary>
    public string? FailSavesWith { get; set; }

    public override string? LastSaveError { get; protected set; }

    public override void Save()
    {
        SaveCount++;
        LastSaveError = FailSavesWith;
        if (FailSavesWith != null) Log.Error($"could not save preferences: {FailSavesWith}");
    }
}
