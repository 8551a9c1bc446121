/*
 * Checks that a spline follower places its object by share of path length and moves it with scene
 * time. Create builds a headless host that steps 0.1 seconds a frame and a follower on an L-shaped
 * path. Tests then either set or evaluate a position directly, or run frames and read back the
 * percent, distance and end events.
 */
using System.Numerics;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class SplineFollowerTests
{
    /// <summary>
    /// The legs are 10 and 30 long, 40 in all. So 0.25 is the corner, and 0.5 is 20 along, which is
    /// 10 up the second leg.
    /// </summary>
    private static readonly Vector3[] LShape = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 30)];

    private static (HeadlessHost Host, SplineFollower Follower) Create(SplineShape shape = SplineShape.Linear, float duration = 1f)
    {
        var host = HeadlessHost.Create(step: 0.1);
        var follower = host.Scene.CreateObject("Flier").AddComponent<SplineFollower>();
        follower.Shape = shape;
        follower.Duration = duration;
        follower.SetPoints(LShape);
        return (host, follower);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.125f, 5f, 0f)]
    [InlineData(0.25f, 10f, 0f)]
    [InlineData(0.5f, 10f, 10f)]
    [InlineData(1f, 10f, 30f)]
    public void Percent_is_the_share_of_the_path_length_and_places_the_object(float percent, float x, float z)
    {
        var (_, follower) = Create();

        follower.Percent = percent;

        AssertNear(new Vector3(x, 0, z), follower.Transform.Position);
        Assert.Equal(40f, follower.Length, 3);
    }

    [Fact]
    public void Catmull_Rom_passes_through_every_authored_point_and_bends_between_them()
    {
        var (_, follower) = Create(SplineShape.CatmullRom);

        AssertNear(LShape[0], follower.Evaluate(0f));
        AssertNear(LShape[2], follower.Evaluate(1f));
        // The share of length at which the curve meets the corner isn't known beforehand, so 1001
        // samples are searched for the nearest.
        var corner = Enumerable.Range(0, 1001).Select(i => follower.Evaluate(i / 1000f)).Min(p => Vector3.Distance(p, LShape[1]));
        Assert.True(corner < 0.05f, $"the curve misses the middle point by {corner}");
        var middleOfFirstLeg = follower.Evaluate(0.1f);
        Assert.True(middleOfFirstLeg.Z < -0.01f, "the curve should swing out before the corner");
    }

    [Fact]
    public void Moves_on_scaled_time_over_its_duration_and_reports_the_end_once()
    {
        var (host, follower) = Create(duration: 2f);
        var ends = 0;
        follower.EndReached += () => ends++;

        host.Scene.Time.TimeScale = 0.5f;
        host.RunFrames(10);
        // Ten frames of 0.1 seconds at half speed make 0.5 scaled seconds, a quarter of the 2
        // second duration.
        Assert.Equal(0.25f, follower.Percent, 3);

        host.Scene.Time.TimeScale = 1f;
        host.RunSeconds(5);
        Assert.Equal(1f, follower.Percent);
        Assert.False(follower.IsFollowing);
        Assert.Equal(1, ends);
        AssertNear(LShape[2], follower.Transform.Position);
    }

    [Fact]
    public void Speed_moves_a_fixed_distance_each_second()
    {
        var (host, follower) = Create(duration: 100f);
        follower.Speed = 20f;

        host.RunFrames(10);

        // One second at speed 20 covers 20 units. The 100 second duration alone would give only
        // 0.4 of the 40, so speed must take precedence.
        Assert.Equal(20f, follower.Distance, 2);
    }

    [Fact]
    public void Restart_goes_back_to_the_start_and_follows_again()
    {
        var (host, follower) = Create(duration: 0.5f);
        host.RunSeconds(1);
        Assert.False(follower.IsFollowing);

        follower.Restart();

        Assert.True(follower.IsFollowing);
        Assert.Equal(0f, follower.Percent);
        AssertNear(LShape[0], follower.Transform.Position);
        // One more frame proves that movement resumes, not just that the flag was set.
        host.RunFrame();
        Assert.True(follower.Percent > 0f);
    }

    [Fact]
    public void A_looping_follower_reports_each_end_and_carries_on()
    {
        var (host, follower) = Create(duration: 1f);
        follower.Loop = true;
        var ends = 0;
        follower.EndReached += () => ends++;

        host.RunSeconds(2.55);

        Assert.Equal(2, ends);
        Assert.True(follower.IsFollowing);
        // The clock moves in 0.1 second steps, so the run ends at 2.6 seconds: two whole laps and
        // 0.6 of the third.
        Assert.InRange(follower.Percent, 0.55f, 0.65f);
    }
}
