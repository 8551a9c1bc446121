using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Startup;

namespace Game.Tests.Cohorts;

/// <summary>
/// Plays the real scene on the engine's publisher services, whose remote configuration comes from the
/// command line's items and from remote-config.json in a folder of the test's own.
/// </summary>
public sealed class CohortStart
{
    private readonly GameDriver game;

    private readonly string remoteFolder = Path.Combine(Path.GetTempPath(), "hydro-remote-" + Guid.NewGuid().ToString("N"));

    public CohortStart(GameDriver game)
    {
        this.game = game;
        Directory.CreateDirectory(remoteFolder);
        game.OnDispose(() =>
        {
            Data.Dispose();
            Directory.Delete(remoteFolder, recursive: true);
        });
    }

    private GameScene? started;

    public DataCopy Data { get; } = new();

    /// <summary>The scene StartWithCohort built.</summary>
    public GameScene Started => started ?? throw new InvalidOperationException("the game has not been started");

    public void WriteRemoteConfigFile(string text) => File.WriteAllText(Path.Combine(remoteFolder, RemoteConfig.FileName), text);

    /// <summary>Builds the scene from the data copy; the publisher has finished its start, so the game starts at once.</summary>
    public GameScene StartWithCohort(string? cohortOnCommandLine)
    {
        var publisher = new PublisherServices(new PublisherServicesOptions
        {
            Policy = AdPolicy.Scripted,
            Clock = game.Clock,
            DataFolder = remoteFolder,
            RemoteConfigItems = cohortOnCommandLine == null ? null : new Dictionary<string, string>
            {
                ["ABTestConfig"] = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["cohortName"] = cohortOnCommandLine }),
            },
        });
        started = GameSceneBuilder.Build(game.Host.Scene, Data.Path, game.Store, publisher);
        game.RunFrame();
        return started;
    }
}
