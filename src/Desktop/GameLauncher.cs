using System.Text.Json;
using Engine;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Ostravel;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Tools;
using Quenmoor.Startup;

namespace Desktop;

/// <summary>
/// Starts the game and runs it until it quits. One start-up path for both hosts: the game is built (its
/// data checked, the data folder taken, the save opened, the scene made), then the host the command line
/// chose runs it, a virtual clock headless or a window on the real clocks. A restored save slot builds the
/// game again the same way, in the same host.
/// </summary>
public sealed class GameLauncher : IDisposable
{
    private readonly CommandLine options;
    private DataFolderLock? dataFolderLock;
    private FilePreferenceStore? save;
    private Task<SceneData>? authoredData;

    private GameLauncher(CommandLine options) => this.options = options;

    /// <summary>The authored data shipped beside the program.</summary>
    public static string AuthoredDataFolder => Path.Combine(AppContext.BaseDirectory, "data");

    public Host Host { get; private set; } = null!;

    /// <summary>The bot's scene of the game now running, with --bot.</summary>
    public BotScene? Bot { get; private set; }

    public static int Run(CommandLine options)
    {
        using var logFile = new LogFile(GameFiles.LogFileName, GameFiles.PreviousLogFileName);
        Log.ConsoleLevel = LogLevel.Warning;
        // Taken from the start on: a signal while the game is built, its window already shown, ends the run
        // at its first frame, with the quit calls and the quit save, as a signal during play does.
        GameLauncher? started = null;
        using var signals = new QuitSignals(() => started?.Host.Scene.Application);
        using var game = started = Start(options);
        // The log file is started only once the game's data is known good and the data folder is held: a
        // refused start writes nothing.
        logFile.WriteTo(options.DataDir);
        if (signals.Pending) game.Host.Scene.Application.Quit();
        game.Host.Run(options.Seconds ?? (options.Headless ? 1 : null));

        // A headless bot run is run for its figures: they go to the console as well as to its files.
        if (options.Headless && game.Bot?.Bot.Written is { } written) Console.Write(File.ReadAllText(written.Pacing));
        if (options.ScreenshotPath != null && (game.Host as DesktopHost)?.ScreenshotWritten != true)
        {
            Console.Error.WriteLine($"hydro: the screenshot was not written to {options.ScreenshotPath}");
            return 1;
        }
        if (game.save?.LastSaveError is { } failure)
        {
            Console.Error.WriteLine($"hydro: the last save failed; an earlier save stays as it was: {failure}");
            return Program.SaveFailedExitCode;
        }
        return 0;
    }

    /// <summary>
    /// Builds the game and opens the host for it; the caller runs it and disposes it. A data folder the
    /// game cannot be given is refused first, before anything reads from it.
    /// </summary>
    public static GameLauncher Start(CommandLine options)
    {
        // Read and checked on pool threads while the folder is checked and the window opens; the first build takes it.
        var authoredData = options.Bot ? null : SceneData.StartLoading(AuthoredDataFolder);
        SoundLibrary.StartMaking();
        DataFolderLock.CheckUsable(options.DataDir);
        var game = new GameLauncher(options) { authoredData = authoredData };
        try
        {
            var virtualClock = options.Headless ? new ManualClock(DateTime.UtcNow) : null;
            // Before the data folder is touched: a start that cannot open its window leaves nothing behind.
            if (virtualClock == null) DesktopHost.RequireDisplay();
            var scene = new Scene(new Time(virtualClock ?? (IClock)new SystemClock()));
            if (virtualClock != null)
            {
                game.Build(scene);
                game.Host = new HeadlessHost(scene, virtualClock, options.Step) { DeclinesCaptures = true };
            }
            else
            {
                // The game is built while the window opens; the window shows once the game is there.
                game.Host = DesktopHost.Open(() =>
                {
                    game.Build(scene);
                    return scene;
                }, game.WindowOptions());
            }
            game.Host.Rebuild = game.Build;
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // Null when the start failed before the host opened.
        Host?.Dispose();
        dataFolderLock?.Dispose();
    }

    private DesktopHostOptions WindowOptions() => GameWindow.Options with
    {
        ScreenshotPath = options.ScreenshotPath,
        ScreenshotAtSeconds = options.ScreenshotAt,
        Multisampling = options.Multisampling ?? GameWindow.Options.Multisampling,
    };

    /// <summary>Builds the game's scene, or with --bot the bot's.</summary>
    private void Build(Scene scene)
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
        IPreferenceStore Open() => store = OpenDataFolder();
        Bot = options.Bot ? BotSceneBuilder.Build(scene, AuthoredDataFolder, Open, publisher) : null;
        var game = Bot?.Game ?? GameSceneBuilder.Build(scene, TakeAuthoredData(), Open, publisher);
        if (options.Tools) TesterToolsBuilder.Build(scene, game, store!, Bot);
    }

    /// <summary>The data read ahead for the first build, or read now for a rebuilt game, whose files may have changed since.</summary>
    private SceneData TakeAuthoredData()
    {
        var ahead = authoredData;
        authoredData = null;
        return ahead?.Outcome() ?? SceneData.Load(AuthoredDataFolder);
    }

    /// <summary>
    /// Takes the data folder's lock for the rest of the run, or keeps it when this run holds it already (a
    /// rebuilt game), and opens the save in it; called only once the authored data has been read and checked.
    /// A folder that another copy of the game holds raises GameAlreadyRunningException before anything in
    /// it is touched.
    /// </summary>
    private FilePreferenceStore OpenDataFolder()
    {
        dataFolderLock ??= DataFolderLock.TryAcquire(options.DataDir, GameFiles.LockFileName)
            ?? throw new GameAlreadyRunningException(options.DataDir);
        return save = new FilePreferenceStore(options.DataDir, marks: GameFiles.SaveMarks);
    }
}
