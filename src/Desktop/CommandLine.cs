/*
 * Turns the program's arguments into an immutable set of options, or into a message saying why
 * they cannot be used. Parse starts from the property defaults and replaces the record with a
 * changed copy for each option it reads, so a repeated option keeps its last value. The first bad
 * argument ends the parse; combinations are checked only after the loop, when the whole line is
 * known. GameLauncher then reads the result to choose the host, the clock and the services.
 */
using System.Globalization;
using Engine.Services;
using Quenmoor.Startup;

namespace Desktop;

/// <summary>The program's options, parsed from its arguments.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// The defaults and ranges here are plain text, so a change to a property's default or to a
    /// check in Parse has to be repeated in it.
    /// </summary>
    public const string Usage = """
        usage: hydro [options]
          --data-dir DIR       where saves and logs live (default: the user's data folder)
          --headless           run without a window on a virtual clock
          --step SECONDS       the headless clock's step per frame (0.001 to 1; default 1/60)
          --seconds N          stop after N seconds of play (virtual when headless), then save and quit
          --time-scale X       run the game X times faster (0 to 100)
          --screenshot FILE    write a PNG of the window ...
          --at SECONDS         ... this many seconds after start (default 1), then quit
          --ad-policy POLICY   simulated adverts: always, never or ask (default ask)
          --offline            start with the device offline (the game waits for the connection)
          --multisampling on|off  smooth edges in the window (default on; off where the GL draws in software)
          --cohort NAME        the A/B test group, instead of the one in remote-config.json
          --bot                let the balancing bot play; it writes its log, charts and pacing figures
                               into Logs in the data folder at quit; adverts are never available
          --tools              testers only: the debug panel and the save slots (buttons top right)
          --help               show this text
        """;

    /// <summary>
    /// Parse stores a full path here, whatever form the argument had.
    /// </summary>
    public string DataDir { get; init; } = GameFiles.DefaultDataFolder;
    public bool Headless { get; init; }

    /// <summary>
    /// The headless clock's step per frame. At most a second: the play clock credits the income once per
    /// frame at most, so a longer frame would drop credits. At least a millisecond, so a run of a given
    /// length ends in a bounded number of frames.
    /// </summary>
    public double Step { get; init; } = Engine.HeadlessHost.DefaultStep;

    /// <summary>
    /// Both bounds are inclusive, and are also written out in the usage text and in the error
    /// message for --step.
    /// </summary>
    public const double MinStep = 0.001;
    public const double MaxStep = 1;

    /// <summary>
    /// Tells a --step that was typed from the default, even when both have the same value; the
    /// check at the end of Parse needs the difference.
    /// </summary>
    private bool StepGiven { get; init; }
    /// <summary>
    /// Null when not given: GameLauncher then runs a headless game for 1 second and sets no limit
    /// for a window.
    /// </summary>
    public double? Seconds { get; init; }
    public float TimeScale { get; init; } = 1f;
    public string? ScreenshotPath { get; init; }
    public double ScreenshotAt { get; init; } = 1.0;
    /// <summary>
    /// Has no effect with Bot set, as GameLauncher then passes AdPolicy.Never.
    /// </summary>
    public AdPolicy AdPolicy { get; init; } = AdPolicy.AskPlayer;
    public bool Offline { get; init; }
    /// <summary>
    /// Null keeps the group from the remote configuration; GameLauncher overrides it only when a
    /// name is given.
    /// </summary>
    public string? Cohort { get; init; }
    public bool Bot { get; init; }
    public bool Tools { get; init; }

    /// <summary>Multisampling forced on or off; null leaves it to the window's default.</summary>
    public bool? Multisampling { get; init; }
    /// <summary>
    /// Only recorded here: parsing goes on after --help, so a later bad argument still gives an
    /// error.
    /// </summary>
    public bool Help { get; init; }

    /// <summary>Parses the arguments; a message says what is wrong when they cannot be used.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLine();
        var i = 0;
        // Steps i onto the value it returns, so the loop does not read that value as an option: in
        // "--seconds 5 --bot", i goes from 0 to 1 here and the loop moves it on to 2. At the end
        // of the arguments it returns null and leaves i alone, and each caller refuses null.
        string? Next() => i + 1 < args.Count ? args[++i] : null;

        // The counter is declared outside the loop because Next moves it too.
        for (; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--offline":
                    options = options with { Offline = true };
                    break;
                case "--bot":
                    options = options with { Bot = true };
                    break;
                case "--tools":
                    options = options with { Tools = true };
                    break;
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--data-dir":
                    var dir = Next();
                    if (string.IsNullOrWhiteSpace(dir)) return (null, "--data-dir needs a folder");
                    // Resolved against the current directory now, so a later change of directory
                    // cannot move the folder.
                    options = options with { DataDir = Path.GetFullPath(dir) };
                    break;
                case "--seconds":
                    // TryNumber's range includes its ends, so 0 gets through it and is refused
                    // separately; double.MaxValue means no upper limit.
                    if (!TryNumber(Next(), 0, double.MaxValue, out var seconds) || seconds == 0)
                        return (null, "--seconds needs a positive number");
                    options = options with { Seconds = seconds };
                    break;
                case "--step":
                    if (!TryNumber(Next(), MinStep, MaxStep, out var step))
                        return (null, "--step needs a number of seconds from 0.001 to 1");
                    options = options with { Step = step, StepGiven = true };
                    break;
                case "--time-scale":
                    // Zero is accepted; the cast to float comes after the range check, so it
                    // cannot overflow.
                    if (!TryNumber(Next(), 0, 100, out var scale)) return (null, "--time-scale needs a number from 0 to 100");
                    options = options with { TimeScale = (float)scale };
                    break;
                case "--screenshot":
                    var file = Next();
                    if (string.IsNullOrWhiteSpace(file)) return (null, "--screenshot needs a file name");
                    options = options with { ScreenshotPath = Path.GetFullPath(file) };
                    break;
                case "--at":
                    if (!TryNumber(Next(), 0, double.MaxValue, out var at)) return (null, "--at needs a number of seconds");
                    options = options with { ScreenshotAt = at };
                    break;
                case "--cohort":
                    var cohort = Next();
                    if (string.IsNullOrEmpty(cohort)) return (null, "--cohort needs a group name");
                    options = options with { Cohort = cohort };
                    break;
                case "--ad-policy":
                    // A missing value and an unknown word both end as null, so one message serves
                    // for the two; the words are matched in lower case only.
                    var policy = Next() switch
                    {
                        "always" => AdPolicy.Always,
                        "never" => AdPolicy.Never,
                        "ask" => AdPolicy.AskPlayer,
                        _ => (AdPolicy?)null,
                    };
                    if (policy == null) return (null, "--ad-policy needs always, never or ask");
                    options = options with { AdPolicy = policy.Value };
                    break;
                case "--multisampling":
                    var multisampling = Next() switch
                    {
                        "on" => true,
                        "off" => false,
                        _ => (bool?)null,
                    };
                    if (multisampling == null) return (null, "--multisampling needs on or off");
                    options = options with { Multisampling = multisampling };
                    break;
                default:
                    // Stray values end up here as well: in "--seconds 5 6" the 6 is reported as an
                    // unknown option.
                    return (null, $"unknown option '{arg}'");
            }
        }
        // These checks wait for the whole line, so the order of the options does not matter:
        // "--step 0.1 --headless" passes like "--headless --step 0.1".
        if (options.Headless && options.ScreenshotPath != null) return (null, "--screenshot needs the window; leave out --headless");
        if (options.StepGiven && !options.Headless) return (null, "--step is for the virtual clock; add --headless");
        // Compared with null rather than true, so "--multisampling off" is refused headless as
        // well.
        if (options.Multisampling != null && options.Headless) return (null, "--multisampling is for the window; leave out --headless");
        return (options, null);
    }

    /// <summary>
    /// The invariant culture makes the dot the decimal sign on every machine: "0.5" is read, "0,5"
    /// is refused. Null text fails the parse, and "1e999", which parses to infinity, fails the
    /// finite test. The value is only to be used when this returns true.
    /// </summary>
    private static bool TryNumber(string? text, double min, double max, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) &&
        double.IsFinite(value) && value >= min && value <= max;
}
