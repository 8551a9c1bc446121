using System.Diagnostics;
using Engine.Storage;
using Quenmoor.Gen2;

namespace Headless.Bench;

/// <summary>
/// The whole-model save with its durable flush (GameModel.Save: every model's pass, the encoding and the
/// synced write), against a raw write of the same bytes (File.WriteAllBytes of the encoded text, no sync).
/// The two run in alternating blocks, so a drift of the machine's speed reaches both; after each block of
/// raw writes their data is synced, untimed, so the disk work they leave behind does not land in the saves.
/// </summary>
public static class SaveRun
{
    public static void Measure(string folder, int blocks = 20, int rounds = 20)
    {
        // The autosaves of the frame run before have saved a few times: not often enough for the tiered compiler.
        var early = Time(GameModel.Save);
        var text = PreferenceSlots.NewestText(File.ReadAllBytes(Path.Combine(folder, FilePreferenceStore.DefaultFileName)));
        var copy = Path.Combine(folder, "plain.dat");
        var (save, raw) = (new List<double>(), new List<double>());
        for (var block = 0; block < blocks; block++)
        {
            for (var i = 0; i < rounds; i++) save.Add(Time(GameModel.Save));
            for (var i = 0; i < rounds; i++) raw.Add(Time(() => File.WriteAllBytes(copy, text)));
            Settle(copy);
        }
        var keys = text.Count(b => b == '\n') - 2;
        Console.WriteLine($"{"GameModel.Save, late game",-32} {Median(save),10:N3} ms   raw write {Median(raw),8:N3} ms   " +
                          $"ratio {Median(save) / Median(raw),5:N2}   {text.Length / 1024.0,6:N1} KB, {keys} keys   (an early save {early:N3} ms)");
    }

    private static void Settle(string path)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        RandomAccess.FlushToDisk(handle);
    }

    private static double Time(Action run)
    {
        var watch = Stopwatch.StartNew();
        run();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
