using System.Diagnostics;
using Engine.Storage;
using Quenmoor.Gen2;

namespace Headless.Bench;

/// <summary>
/// The whole-model save with its durable flush (GameModel.Save: every model's pass, the encoding and the
/// synced write), against a raw write of the same bytes (File.WriteAllBytes of the encoded text, no sync).
/// Measured twice: each alone, a block of one after a block of the other, as the game saves with nothing
/// else writing; and in alternating blocks, so a drift of the machine's speed reaches both, where the disk
/// work of the raw writes (synced, untimed, after each block) still slows the saves that follow. Then the
/// autosave as a frame sees it (GameModel.SaveInBackground): the same passes, encoding and write, its sync
/// left to a worker thread, each followed by a few untimed milliseconds, as frames follow an autosave.
/// </summary>
public static class SaveRun
{
    public static void Measure(string folder, int rounds = 200, int blocks = 20, int blockRounds = 20)
    {
        // The autosaves of the frame run before have saved a few times: not often enough for the tiered compiler.
        var early = Time(GameModel.Save);
        var file = File.ReadAllBytes(Path.Combine(folder, FilePreferenceStore.DefaultFileName));
        var text = PreferenceSlots.NewestText(file);
        var copy = Path.Combine(folder, "plain.dat");
        void RawWrite() => File.WriteAllBytes(copy, text);

        var rawAlone = Median(Repeat(rounds, RawWrite));
        Settle(copy);
        var saveAlone = Median(Repeat(rounds, GameModel.Save));
        Settle(copy);
        var (save, raw) = (new List<double>(), new List<double>());
        for (var block = 0; block < blocks; block++)
        {
            save.AddRange(Repeat(blockRounds, GameModel.Save));
            raw.AddRange(Repeat(blockRounds, RawWrite));
            Settle(copy);
        }
        var autosave = Median(Repeat(rounds, () =>
        {
            Thread.Sleep(AutosaveGapMs);
            return Time(GameModel.SaveInBackground);
        }));
        var keys = text.Count(b => b == '\n') - 2;
        Console.WriteLine($"GameModel.Save, late game, {text.Length / 1024.0:N1} KB, {keys} keys (an early save {early:N3} ms)");
        Console.WriteLine($"  the file        {file.Length:N0} bytes for {text.Length:N0} of text: {(double)file.Length / text.Length:N2} x");
        Console.WriteLine($"  each alone      save {saveAlone,7:N3} ms   raw write {rawAlone,7:N3} ms   ratio {saveAlone / rawAlone,5:N2}");
        Console.WriteLine($"  alternating     save {Median(save),7:N3} ms   raw write {Median(raw),7:N3} ms   ratio {Median(save) / Median(raw),5:N2}");
        Console.WriteLine($"  autosave        {autosave,7:N3} ms of the frame, its sync on a worker thread ({AutosaveGapMs} ms apart)");
    }

    private const int AutosaveGapMs = 5;

    private static List<double> Repeat(int rounds, Action run) => Repeat(rounds, () => Time(run));

    private static List<double> Repeat(int rounds, Func<double> timed)
    {
        var times = new List<double>(rounds);
        for (var i = 0; i < rounds; i++) times.Add(timed());
        return times;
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
