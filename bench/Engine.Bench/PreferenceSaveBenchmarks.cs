/*
 * Setup fills a file-backed store with 2,000 keys in a new temporary folder, saves it once and
 * reads the encoded text back from the file. The baseline writes those same bytes with no sync, so
 * its ratio to the other benchmark shows what the store's Save adds. Cleanup deletes the folder.
 */
using BenchmarkDotNet.Attributes;
using Engine.Storage;

namespace Engine.Bench;

/// <summary>The cost of a durable preference save (encoding, the write into a slot and its sync) against a plain write of the same bytes.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class PreferenceSaveBenchmarks
{
    private const int KeyCount = 2000;

    private string folder = "";
    private string plainFile = "";
    private byte[] savedText = [];
    private FilePreferenceStore store = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "engine-bench-" + Guid.NewGuid().ToString("N"));
        plainFile = Path.Combine(folder, "plain.dat");
        store = new FilePreferenceStore(folder);
        for (var i = 0; i < KeyCount; i++)
        {
            // Mixes the value types by remainder: 667 ints, 667 floats and 666 strings.
            switch (i % 3)
            {
                case 0: store.SetInt($"station_{i}_level", i); break;
                case 1: store.SetFloat($"camera_{i}_x", i * 0.37f); break;
                default: store.SetString($"city_{i}_progress", (i * 1.5).ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
            }
        }
        store.Save();
        // Needs the save just above, which puts the text into the file.
        savedText = PreferenceSlots.NewestText(File.ReadAllBytes(store.FilePath));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void WriteAllBytes() => File.WriteAllBytes(plainFile, savedText);

    [Benchmark]
    public void FilePreferenceStoreSave() => store.Save();
}
