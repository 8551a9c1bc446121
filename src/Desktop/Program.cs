using Quenmoor.Ostravel.Settings;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine($"hydro: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        try
        {
            return GameLauncher.Run(options);
        }
        catch (GameDataException e)
        {
            Console.Error.WriteLine($"hydro: the game's data is damaged and the game cannot start: {e.Message}");
            return 1;
        }
    }
}
