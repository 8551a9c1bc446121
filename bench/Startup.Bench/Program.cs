using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Engine;
using Quenmoor.Startup;

// The published program's first frame against an empty window's, side by side in one run: the two are
// started in turn as processes of their own, and each says when its first frame was shown, counted from
// the start of its process. The empty window is the game's own window (the same host and options) with
// an empty scene. Publish both ahead of time, then run under a display:
//   dotnet publish src/Desktop -c Release -o OUT/game
//   dotnet publish bench/Startup.Bench -c Release -o OUT/bench
//   OUT/bench/Startup.Bench --game OUT/game/hydro [--game OTHER/hydro] [--runs 11]
// Each game plays a kept data folder (its save made by a first run that is not counted) and quits; each
// program runs 0.25 s, long enough to draw a frame on a loaded machine. A second --game (an earlier
// build, say) runs in the same turns against the same empty windows.
const string EmptyWindowMode = "--empty-window";
const double RunSeconds = 0.25;

if (args.Contains(EmptyWindowMode))
{
    Log.ConsoleLevel = LogLevel.Warning;
    var result = DesktopHost.Run(new Scene(), Desktop.GameWindow.Options with { MaxSeconds = RunSeconds });
    Console.WriteLine(Invariant($"first frame {result.FirstFrameAfterProcessStart:0.000}"));
    return 0;
}

var games = args.Select((arg, i) => (arg, i)).Where(a => a.arg == "--game" && a.i + 1 < args.Length).Select(a => args[a.i + 1]).ToList();
if (games.Count == 0) throw new ArgumentException("--game needs the published program (OUT/game/hydro); give it twice to set two builds side by side");
var runs = int.Parse(Option("--runs") ?? "11", CultureInfo.InvariantCulture);
var dataFolders = games.Select(_ => Directory.CreateTempSubdirectory("startup-bench-").FullName).ToList();
try
{
    var self = Environment.ProcessPath!;
    // Not counted: the saves are made, and the files of every program are read into the disk cache.
    RunEmptyWindow(self);
    for (var g = 0; g < games.Count; g++) RunGame(games[g], dataFolders[g]);
    var empty = new List<Run>();
    var played = games.Select(_ => new List<Run>()).ToList();
    for (var i = 0; i < runs; i++)
    {
        empty.Add(RunEmptyWindow(self));
        for (var g = 0; g < games.Count; g++) played[g].Add(RunGame(games[g], dataFolders[g]));
    }
    Console.WriteLine($"{runs} runs of each, in turn; seconds from the process's start (median, min to max)");
    Console.WriteLine($"  empty window, first frame:         {Spread(empty.Select(r => r.FirstFrame))}");
    Console.WriteLine($"  empty window, start to exit:       {Spread(empty.Select(r => r.Whole))}");
    for (var g = 0; g < games.Count; g++)
    {
        Console.WriteLine($"  {games[g]}");
        Console.WriteLine($"    first frame:                     {Spread(played[g].Select(r => r.FirstFrame))}");
        Console.WriteLine($"    ratio to the empty window's:     {Spread(played[g].Zip(empty, (p, e) => p.FirstFrame / e.FirstFrame))}");
        Console.WriteLine($"    start to exit:                   {Spread(played[g].Select(r => r.Whole))}");
    }
    return 0;
}
finally
{
    foreach (var folder in dataFolders) Directory.Delete(folder, recursive: true);
}

string? Option(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

static Run RunEmptyWindow(string self)
{
    var (output, whole) = Start(self, EmptyWindowMode);
    return new Run(FirstFrame(output, new Regex(@"^first frame (\d+\.\d+)", RegexOptions.Multiline)), whole);
}

static Run RunGame(string game, string dataFolder)
{
    var (_, whole) = Start(game, "--seconds", RunSeconds.ToString(CultureInfo.InvariantCulture), "--data-dir", dataFolder);
    var log = File.ReadAllText(Path.Combine(dataFolder, GameFiles.LogFileName));
    return new Run(FirstFrame(log, new Regex(@"first frame shown (\d+\.\d+) s after the process started")), whole);
}

static (string Output, double Seconds) Start(string program, params string[] arguments)
{
    var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    foreach (var argument in arguments) start.ArgumentList.Add(argument);
    var watch = Stopwatch.StartNew();
    using var process = Process.Start(start)!;
    var errors = process.StandardError.ReadToEndAsync();
    var output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    var seconds = watch.Elapsed.TotalSeconds;
    if (process.ExitCode != 0) throw new InvalidOperationException($"{program} ended with {process.ExitCode}: {errors.Result}");
    return (output, seconds);
}

static double FirstFrame(string text, Regex line)
{
    var match = line.Match(text);
    if (!match.Success) throw new InvalidOperationException($"no first frame reported in:\n{text}");
    return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
}

static string Spread(IEnumerable<double> values)
{
    var sorted = values.Order().ToList();
    return Invariant($"{Median(sorted):0.000} ({sorted[0]:0.000} to {sorted[^1]:0.000})");
}

static double Median(IReadOnlyList<double> sorted) =>
    sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;

static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

internal readonly record struct Run(double FirstFrame, double Whole);
