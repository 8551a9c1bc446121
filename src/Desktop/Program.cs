using Engine;
using Engine.Storage;
using Quenmoor.Ostravel.Settings;

namespace Desktop;

public static class Program
{
    /// <summary>Exit code of a start refused because another copy of the game runs on the same data folder.</summary>
    public const int AlreadyRunningExitCode = 3;

    /// <summary>Exit code of a run whose last save (the quit save) failed: the save before it is what the next start loads.</summary>
    public const int SaveFailedExitCode = 4;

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
        catch (DataFolderException e)
        {
            Console.Error.WriteLine($"hydro: the data folder cannot be used and the game cannot start: {e.Message}");
            return 1;
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine($"hydro: {e.Message}; --headless runs the game without one");
            return 1;
        }
        catch (GameAlreadyRunningException e)
        {
            Console.Error.WriteLine($"hydro: {e.Message}");
            return AlreadyRunningExitCode;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"hydro: the game cannot go on: {e.Message}");
            return 1;
        }
    }
}
