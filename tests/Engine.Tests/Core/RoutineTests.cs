/*
 * Checks when routines resume, stop and nest, on a headless host that advances frames only when
 * told to. The shared iterator Steps writes a begin line, yields one wait, then writes an end
 * line, both stamped with the frame count. Tests start it on an owner component, run frames or
 * seconds, and compare the journal with the expected frames. StartRoutine runs the body up to its
 * first yield before returning, so begin lines carry the frame of the start.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the frame count starts at 0 and the
    /// journal empty each time.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly List<string> journal = new();

    private CallRecorder Owner() => host.Scene.CreateObject("owner").AddComponent(new CallRecorder());

    /// <summary>
    /// Nothing in the body runs until the routine is first advanced, so a begin line proves that it
    /// started and an end line that the wait ended.
    /// </summary>
    private IEnumerator Steps(object? wait, string name = "r")
    {
        journal.Add($"{name}.begin@{host.Scene.Time.FrameCount}");
        yield return wait;
        journal.Add($"{name}.end@{host.Scene.Time.FrameCount}");
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    public void One_second_wait_depends_on_the_time_scale_only_when_scaled(bool unscaled, float timeScale, bool resumes)
    {
        host.Scene.Time.TimeScale = timeScale;
        var owner = Owner();
        owner.StartRoutine(Steps(unscaled ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        // Half a second past the one-second wait, so a resumed routine has both lines (count 2)
        // and a stalled one has just its begin line.
        host.RunSeconds(1.5);

        Assert.Equal(resumes, journal.Count == 2);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("zero seconds")]
    [InlineData("true condition")]
    public void Waits_that_are_over_at_once_still_resume_on_a_later_frame(string kind)
    {
        object? wait = kind switch
        {
            "null" => null,
            "zero seconds" => Wait.Seconds(0),
            _ => Wait.Until(() => true),
        };
        var owner = Owner();
        // Moves the count to 1 first, so the start at frame 1 and the resume at frame 2 can be
        // told apart from the initial 0.
        host.RunFrame();
        owner.StartRoutine(Steps(wait));
        Assert.Equal(new[] { "r.begin@1" }, journal);

        host.RunFrame();

        Assert.Equal(new[] { "r.begin@1", "r.end@2" }, journal);
    }

    [Fact]
    public void A_routine_started_inside_a_frame_does_not_resume_in_that_frame()
    {
        var owner = Owner();
        owner.OnUpdate = () =>
        {
            // Starts during the update of frame 1; the end line must then wait for frame 2 instead
            // of being written later in the same frame.
            if (host.Scene.Time.FrameCount == 1) owner.StartRoutine(Steps(null));
        };
        host.RunFrame();
        Assert.Equal(new[] { "r.begin@1" }, journal);
        host.RunFrame();
        Assert.Equal(new[] { "r.begin@1", "r.end@2" }, journal);
    }

    [Fact]
    public void Routines_stop_by_handle_by_owner_and_when_the_owner_switches_off()
    {
        var a = Owner();
        var b = Owner();
        var c = Owner();
        var byHandle = a.StartRoutine(Steps(null, "handle"));
        a.StartRoutine(Steps(null, "sibling"));
        b.StartRoutine(Steps(null, "owner"));
        c.StartRoutine(Steps(null, "inactive"));

        a.StopRoutine(byHandle);
        b.StopAllRoutines();
        // Switching the owner back on before any frame runs shows that deactivation ends the
        // routine for good, not just pauses it.
        c.GameObject.SetActive(false);
        c.GameObject.SetActive(true);
        host.RunFrames(2);

        Assert.Contains("sibling.end@1", journal);
        Assert.DoesNotContain(journal, j => j.StartsWith("handle.end") || j.StartsWith("owner.end") || j.StartsWith("inactive.end"));
        Assert.False(byHandle.IsRunning);
    }

    [Fact]
    public void Nested_routines_run_to_their_end_before_the_outer_one_goes_on()
    {
        IEnumerator Outer()
        {
            journal.Add("outer.begin");
            // Yielding an enumerator runs it as a nested routine. The inner wait of 0.5 seconds
            // ends at frame 30, so the host steps 60 frames a second.
            yield return Steps(Wait.Seconds(0.5), "inner");
            journal.Add("outer.end");
        }
        Owner().StartRoutine(Outer());
        host.RunSeconds(1);

        Assert.Equal(new[] { "outer.begin", "inner.begin@0", "inner.end@30", "outer.end" }, journal);
    }

    [Fact]
    public void Starting_on_an_inactive_owner_is_refused()
    {
        var owner = Owner();
        owner.GameObject.SetActive(false);
        Assert.Throws<InvalidOperationException>(() => owner.StartRoutine(Steps(null)));
    }
}
