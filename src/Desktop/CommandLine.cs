using System.Globalization;

namespace Desktop;

/// <summary>The program's options, parsed from its arguments.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        usage: hydro [options]
          --data-dir DIR     where saves and logs live (default: the user's data folder)
          --headless         run without a window on a virtual clock
          --seconds N        stop after N seconds of play (virtual when headless)
          --help             show this text
        """;

    public string DataDir { get; init; } = Engine.Application.DefaultDataFolder();
    public bool Headless { get; init; }
    public double? Seconds { get; init; }
    public bool Help { get; init; }

    /// <summary>Parses the arguments; a message says what is wrong when they cannot be used.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value()
            {
                if (i + 1 >= args.Count) return null;
                return args[++i];
            }

            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir)) return (null, "--data-dir needs a folder");
                    options = options with { DataDir = Path.GetFullPath(dir) };
                    break;
                case "--seconds":
                    if (!TryPositive(Value(), out var seconds)) return (null, "--seconds needs a positive number");
                    options = options with { Seconds = seconds };
                    break;
                default:
                    return (null, $"unknown option '{arg}'");
            }
        }
        return (options, null);
    }

    private static bool TryPositive(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0 && double.IsFinite(value);
}
