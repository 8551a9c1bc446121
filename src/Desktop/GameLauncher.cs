using System.Text.Json;
using Engine;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Ostravel;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Tools;
using Quenmoor.Startup;

namespace Desktop;

/// <summary>Builds the game's scene for the chosen host and runs it until it quits.</summary>
public static class GameLauncher
{
    /// <summary>The authored data shipped beside the program.</summary>
    public static string AuthoredDataFolder => Path.Combine(AppContext.BaseDirectory, "data");

    public static int Run(CommandLine options)
    {
        using var logFile = new LogFile(GameFiles.LogFileName, GameFiles.PreviousLogFileName);
        Log.ConsoleLevel = LogLevel.Warning;
        var headless = options.Headless ? HeadlessHost.Create(DateTime.UtcNow, options.Step) : null;
        var scene = headless?.Scene ?? new Scene();
        var bot = Build(scene, options);
        // The log file is started only once the game's data is known good and the data folder is held: a
        // refused start writes nothing.
        logFile.WriteTo(options.DataDir);
        if (headless != null)
        {
            using var signals = new QuitSignals(scene.Application);
            headless.RunSeconds(options.Seconds ?? 1);
            headless.Quit();
            // A headless bot run is run for its figures: they go to the console as well as to its files.
            if (bot?.Bot.Written is { } written) Console.Write(File.ReadAllText(written.Pacing));
            return 0;
        }

        var result = RunWindow(scene, options);
        // A restored save slot asks for a restart: the game is built again on the restored save.
        while (scene.Application.RestartRequested)
        {
            scene = new Scene();
            Build(scene, options);
            result = RunWindow(scene, options);
        }
        if (options.ScreenshotPath != null && result.ScreenshotWritten != true)
        {
            Console.Error.WriteLine($"hydro: the screenshot was not written to {options.ScreenshotPath}");
            return 1;
        }
        return 0;
    }

    private static DesktopRunResult RunWindow(Scene scene, CommandLine options)
    {
        using var signals = new QuitSignals(scene.Application);
        return DesktopHost.Run(scene, GameWindow.Options with
        {
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAtSeconds = options.ScreenshotAt,
            MaxSeconds = options.Seconds,
        });
    }

    /// <summary>Builds the game's scene, or with --bot the bot's, which it answers.</summary>
    private static BotScene? Build(Scene scene, CommandLine options)
    {
        scene.Time.TimeScale = options.TimeScale;
        scene.Application.DataFolder = options.DataDir;
        scene.Application.LaunchBrowser = !options.Headless;
        if (options.Offline) scene.Application.Reachability = () => false;

        var publisher = new PublisherServices(new PublisherServicesOptions
        {
            // Nobody watches an advert while the bot plays.
            Policy = options.Bot ? AdPolicy.Never : options.AdPolicy,
            DataFolder = options.DataDir,
            Clock = scene.Time.Clock,
            RemoteConfigItems = options.Cohort == null ? null : new Dictionary<string, string>
            {
                [ABTestConfig.ItemName] = JsonSerializer.Serialize(new Dictionary<string, string> { ["cohortName"] = options.Cohort }),
            },
        });
        FilePreferenceStore? store = null;
        IPreferenceStore Open() => store = OpenDataFolder(options.DataDir);
        var bot = options.Bot ? BotSceneBuilder.Build(scene, AuthoredDataFolder, Open, publisher) : null;
        var game = bot?.Game ?? GameSceneBuilder.Build(scene, AuthoredDataFolder, Open, publisher);
        if (options.Tools) TesterToolsBuilder.Build(scene, game, store!, bot);
        return bot;
    }

    /// <summary>
    /// Takes the data folder's lock for the rest of the run and opens the save in it; called only once the
    /// authored data has been read and checked. A folder that another copy of the game holds raises
    /// GameAlreadyRunningException before anything in it is touched.
    /// </summary>
    private static FilePreferenceStore OpenDataFolder(string folder)
    {
        dataFolderLock = DataFolderLock.TryAcquire(folder, GameFiles.LockFileName) ?? throw new GameAlreadyRunningException(folder);
        return new FilePreferenceStore(folder, marks: GameFiles.SaveMarks);
    }

    // Held, never released by hand: the system drops the lock when the process ends.
    private static DataFolderLock? dataFolderLock;
}
