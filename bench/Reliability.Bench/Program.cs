using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Storage;
using Quenmoor.Startup;

// Kills the built program at random moments of a headless run, again and again on one data folder, and
// checks after each kill that the save loads whole (no slot or file unreadable) and that neither money nor
// play time went back against the last save read. The folder starts from a save of the earlier text format
// with the first station and wheel bought, so the money grows; the runs buy nothing.
//   dotnet run -c Release --project bench/Reliability.Bench -- [kills] [seed]
var kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 100;
var random = new Random(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 17);
var program = Path.Combine(AppContext.BaseDirectory, "hydro.dll");
var folder = Directory.CreateTempSubdirectory("hydro-kills").FullName;
File.WriteAllText(Path.Combine(folder, FilePreferenceStore.DefaultFileName),
    "hydro-prefs 1\ni\tstation_available_1\t1\ni\tstation_active_1\t1\ni\twheel_available_1\t1\ni\twheel_level_1\t5\nend\t4\n");
var problems = new List<string>();
Log.MessageLogged += (level, message) =>
{
    if (level != LogLevel.Info) problems.Add(message);
};
Log.WriteToConsole = false;

double lastMoney = 0;
int lastPlaytime = 0;
int saves = 0, recovered = 0;
var watch = Stopwatch.StartNew();
try
{
    for (var i = 1; i <= kills; i++)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { program, "--headless", "--seconds", "1000000", "--time-scale", "100", "--data-dir", folder })
            start.ArgumentList.Add(arg);
        using var game = Process.Start(start)!;
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        Thread.Sleep(random.Next(500, 5000));
        game.Kill();
        game.WaitForExit();

        problems.Clear();
        var store = new FilePreferenceStore(folder, marks: GameFiles.SaveMarks);
        var money = double.Parse(store.GetString("player_money", "0"), CultureInfo.InvariantCulture);
        if (problems.Any(p => p.Contains("unusable", StringComparison.Ordinal))) recovered++;
        if (problems.Any(p => p.Contains("unreadable", StringComparison.Ordinal)))
            throw new InvalidOperationException($"kill {i}: the save was unreadable: {string.Join("; ", problems)}");
        var playtime = store.GetInt("player_playtime");
        if (money < lastMoney || playtime < lastPlaytime)
            throw new InvalidOperationException($"kill {i}: money {lastMoney} -> {money}, play time {lastPlaytime} -> {playtime}");
        if (playtime > lastPlaytime) saves++;
        (lastMoney, lastPlaytime) = (money, playtime);
    }
    Console.WriteLine($"{kills} kills in {watch.Elapsed.TotalSeconds:N0} s: every save loaded, no money lost; " +
                      $"{saves} runs had saved, {recovered} loaded the save before a torn one; money {lastMoney:G6}, play time {lastPlaytime} s");
}
finally
{
    Directory.Delete(folder, recursive: true);
}
