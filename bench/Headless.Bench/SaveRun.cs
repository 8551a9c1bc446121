using System.Diagnostics;
using Engine.Storage;
using Quenmoor.Gen2;

namespace Headless.Bench;

/// <summary>The whole-model save with its durable flush, against a plain write of the same bytes.</summary>
public static class SaveRun
{
    public static void Measure(string folder, int rounds = 40)
    {
        var save = Median(rounds, GameModel.Save);
        var file = Path.Combine(folder, "prefs.dat");
        var text = File.ReadAllText(file);
        var copy = Path.Combine(folder, "plain.dat");
        var plain = Median(rounds, () => File.WriteAllText(copy, text));
        Console.WriteLine($"{"GameModel.Save, late game",-36} {save,10:N3} ms   File.WriteAllText {plain,8:N3} ms   " +
                          $"ratio {save / plain,5:N1}   {text.Length / 1024.0,6:N1} KB, {text.Split('\n').Length - 3} keys");
    }

    private static double Median(int rounds, Action run)
    {
        var times = new List<double>();
        for (var i = 0; i < rounds; i++)
        {
            var watch = Stopwatch.StartNew();
            run();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }
}
