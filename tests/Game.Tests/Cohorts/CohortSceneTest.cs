using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Startup;

namespace Game.Tests.Cohorts;

/// <summary>
/// Plays the real scene on the engine's publisher services, whose remote configuration comes from the
/// command line's items and from remote-config.json in a folder of the test's own.
/// </summary>
public abstract class CohortSceneTest : GameSceneTest
{
    private readonly string remoteFolder = Path.Combine(Path.GetTempPath(), "hydro-remote-" + Guid.NewGuid().ToString("N"));

    protected CohortSceneTest()
    {
        Directory.CreateDirectory(remoteFolder);
    }

    private GameScene? started;

    protected DataCopy Data { get; } = new();

    /// <summary>The scene StartWithCohort built.</summary>
    protected GameScene Started => started ?? throw new InvalidOperationException("the game has not been started");

    protected void WriteRemoteConfigFile(string text) => File.WriteAllText(Path.Combine(remoteFolder, RemoteConfig.FileName), text);

    /// <summary>Builds the scene from the data copy; the publisher has finished its start, so the game starts at once.</summary>
    protected GameScene StartWithCohort(string? cohortOnCommandLine)
    {
        var publisher = new PublisherServices(new PublisherServicesOptions
        {
            Policy = AdPolicy.Scripted,
            Clock = Clock,
            DataFolder = remoteFolder,
            RemoteConfigItems = cohortOnCommandLine == null ? null : new Dictionary<string, string>
            {
                ["ABTestConfig"] = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["cohortName"] = cohortOnCommandLine }),
            },
        });
        started = GameSceneBuilder.Build(Host.Scene, Data.Path, Store, publisher);
        RunFrame();
        return started;
    }

    protected override void TearDown()
    {
        base.TearDown();
        Data.Dispose();
        Directory.Delete(remoteFolder, recursive: true);
    }
}
