using Engine;
using Engine.Services;
using System.Text.Json;
using Engine.Storage;
using Quenmoor.Ostravel;
using Quenmoor.Startup;

namespace Desktop;

/// <summary>Builds the game's scene for the chosen host and runs it until it quits.</summary>
public static class GameLauncher
{
    /// <summary>The authored data shipped beside the program.</summary>
    public static string AuthoredDataFolder => Path.Combine(AppContext.BaseDirectory, "data");

    public static int Run(CommandLine options)
    {
        Directory.CreateDirectory(options.DataDir);
        if (options.Headless)
        {
            var host = HeadlessHost.Create(DateTime.UtcNow);
            Build(host.Scene, options);
            host.RunSeconds(options.Seconds ?? 1);
            host.Quit();
            return 0;
        }

        var scene = new Scene();
        Build(scene, options);
        var result = DesktopHost.Run(scene, new DesktopHostOptions
        {
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAtSeconds = options.ScreenshotAt,
            MaxSeconds = options.Seconds,
        });
        if (options.ScreenshotPath != null && result.ScreenshotWritten != true)
        {
            Console.Error.WriteLine($"hydro: the screenshot was not written to {options.ScreenshotPath}");
            return 1;
        }
        return 0;
    }

    private static void Build(Scene scene, CommandLine options)
    {
        scene.Time.TimeScale = options.TimeScale;
        scene.Application.DataFolder = options.DataDir;
        scene.Application.LaunchBrowser = !options.Headless;
        if (options.Offline) scene.Application.Reachability = () => false;

        var publisher = new PublisherServices(new PublisherServicesOptions
        {
            Policy = options.AdPolicy,
            DataFolder = options.DataDir,
            Clock = scene.Time.Clock,
            RemoteConfigItems = options.Cohort == null ? null : new Dictionary<string, string>
            {
                [ABTestConfig.ItemName] = JsonSerializer.Serialize(new Dictionary<string, string> { ["cohortName"] = options.Cohort }),
            },
        });
        GameSceneBuilder.Build(scene, AuthoredDataFolder, new FilePreferenceStore(options.DataDir), publisher);
    }
}
