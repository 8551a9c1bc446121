/*
 * Sends a bought worker to a station and checks its figure there: one live cloud stands at the
 * figure's position, and the figure's animator state changes over time. WorkerPlay supplies the
 * data and the steps, on the same GameDriver that the test reads and disposes.
 */
using Game.Tests.Harness;
using System.Numerics;
using Game.Tests.Workers;
using Quenmoor;
using Quenmoor.Gen2.Effector;

namespace Game.Tests.Effects;

/// <summary>A worker sent to a station: its figure comes in a puff of cloud and keeps moving.</summary>
public class WorkerFigureTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WorkerPlay workerPlay;

    public WorkerFigureTests() => workerPlay = new WorkerPlay(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_figure_arrives_in_a_cloud_and_switches_between_its_motions()
    {
        using var data = WorkerPlay.OneWorker(600, WorkerPlay.Effect("RelativeStationIncome", relative: 0.5f));
        workerPlay.PlayWithBoughtWorker(data.Path);
        var slot = game.StationViewOf(WorkerPlay.SlotStation).workerView!;

        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));

        var figure = slot.Skin!;
        var cloud = Assert.Single(game.Game.Effects.GameObject.Children, child => child.Name == EffectsBuilder.CloudsName && !child.IsDestroyed);
        Assert.True(Vector3.Distance(figure.Transform.Position, cloud.Transform.Position) < 0.01f);
        var randomizer = figure.GetComponent<AnimatorStateRandomizer>()!;
        // The set keeps a state once however often it is sampled, so more than one entry after 40
        // samples, a second apart, proves a switch.
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            seen.Add(randomizer.CurrentState);
            game.RunSeconds(1);
        }
        Assert.True(seen.Count > 1);
    }
}
