namespace Engine.Storage;

/// <summary>A store that lives only in memory; Save counts the flushes so a test can check them.</summary>
public sealed class MemoryPreferenceStore : PreferenceTable
{
    public int SaveCount { get; private set; }

    public override void Save() => SaveCount++;
}
