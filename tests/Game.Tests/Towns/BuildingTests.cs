/*
 * Checks how a Building turns its Progress into what is seen: the height of the body, the cage
 * around it and the finish particles. Create makes a fresh house in a bare headless scene, either
 * following Progress directly or rising on its own timer. The timed case depends on the host
 * advancing time, while the manual cases read the result right after the assignment.
 */
using Engine;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Game.Tests.World;

public sealed class BuildingTests
{
    private readonly HeadlessHost host = HeadlessHost.Create(step: 0.05);

    /// <summary>A one-floor building 2 high; timed rises take 2 s and keep the cage 0.5 s longer.</summary>
    private Building Create(bool manual = true)
    {
        var look = new BuildingLook
        {
            floors = [new BoxLook { center = new() { y = 1 }, size = new() { x = 1, y = 2, z = 1 }, color = "#FFFFFF" }],
            cageColor = "#FF8800",
            cageBar = 0.1f,
            particleColor = "#FFFFFF",
            manualProgressAnimation = manual,
            animationDuration = 2,
            disableCageDelay = 0.5f,
        };
        return BuildingTemplates.Create(host.Scene, "house", look)(null).GameObject.GetComponent<Building>()!;
    }

    /// <summary>
    /// The body starts sunk by its full height of 2 and rises in proportion: at 0.25 it stands at
    /// -2 * (1 - 0.25) = -1.5. An overshoot such as 1.00025 is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false, -2f)]
    [InlineData(0.25f, true, true, -1.5f)]
    [InlineData(1f, true, false, 0f)]
    [InlineData(1.00025f, true, false, 0f)]
    public void A_progress_shows_the_body_at_its_height_with_the_cage_while_it_rises(float progress, bool body, bool cage, float y)
    {
        var building = Create();

        building.Progress = progress;

        Assert.Equal(body, building.building.GameObject.ActiveSelf);
        Assert.Equal(cage, building.cage.GameObject.ActiveSelf);
        Assert.Equal(y, building.building.LocalPosition.Y, 4);
        Assert.Equal(Math.Min(progress, 1f), building.Progress);
    }

    /// <summary>
    /// A jump from 0.5 or 0 straight to finished, as when a state is restored, stays without
    /// particles; the small step from 0.999 plays them.
    /// </summary>
    [Theory]
    [InlineData(0.999f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0f, false)]
    public void Only_a_building_finished_within_its_last_second_plays_the_finish_particles(float before, bool particles)
    {
        var building = Create();
        building.Progress = before;

        building.Progress = 1.00025f;

        Assert.Equal(particles, building.particles!.IsPlaying);
    }

    [Fact]
    public void A_timed_rise_reaches_the_top_then_removes_the_cage_and_reports_it_built()
    {
        var building = Create(manual: false);
        int built = 0;
        building.OnBuilt += () => built++;

        building.Progress = 0.5f;
        Assert.True(building.cage.GameObject.ActiveSelf);
        host.RunSeconds(1.2);

        Assert.Equal(0f, building.building.LocalPosition.Y, 4);
        Assert.Equal(1f, building.Progress, 4);
        // The body is already at the top, but the 0.5 s cage delay still runs, so OnBuilt has not
        // fired; the next 0.6 s outlast it.
        Assert.Equal(0, built);
        host.RunSeconds(0.6);
        Assert.False(building.cage.GameObject.ActiveSelf);
        Assert.Equal(1, built);
        Assert.True(building.particles!.IsPlaying);
        Assert.False(building.BuildingInProgress);
    }
}
