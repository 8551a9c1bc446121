/*
 * Checks what ending a tween does to its value, its callbacks and its active state, whether it
 * ends by itself, by Kill, by KillAll or with a linked object. Recorded builds a linear tween of
 * value whose four callbacks write to journal. Tests that kill midway usually clear journal first,
 * so what remains comes from the kill, and run the host afterwards to show that nothing more
 * follows.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenKillTests
{
    private readonly HeadlessHost host = HeadlessHost.Create(step: 0.125);
    private readonly List<string> journal = new();
    private float value;

    private TweenRunner Tweens => host.Scene.Tweens;

    private ValueTween<float> Recorded(float end = 1f, float duration = 1f) =>
        Record(Tweens.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear));

    /// <summary>
    /// These handlers are added to ones already set, not put in their place, which the test that
    /// kills inside a callback relies on.
    /// </summary>
    private ValueTween<float> Record(ValueTween<float> tween) =>
        tween.OnStart(() => journal.Add("start"))
            .OnUpdate(() => journal.Add("update"))
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));

    [Fact]
    public void A_natural_end_runs_complete_then_kill_once_and_goes_inactive()
    {
        var tween = Recorded(duration: 0.25f);

        host.RunSeconds(1);

        // 0.25 s is two frames, hence two updates; the final one comes before complete.
        Assert.Equal(new[] { "start", "update", "update", "complete", "kill" }, journal);
        Assert.Equal((false, false), (tween.IsActive, tween.IsPlaying));
    }

    [Fact]
    public void Kill_without_completing_leaves_the_value_and_runs_only_the_kill_callback()
    {
        var tween = Recorded();
        host.RunSeconds(0.5);
        journal.Clear();

        tween.Kill();
        host.RunSeconds(1);

        Assert.Equal(new[] { "kill" }, journal);
        Assert.Equal(0.5f, value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_with_completing_jumps_to_the_end_and_runs_complete_then_kill()
    {
        var tween = Recorded(end: 4f);
        host.RunSeconds(0.25);
        journal.Clear();

        tween.Kill(complete: true);
        host.RunSeconds(1);

        // The jump to the end counts as one update. "start" is absent because it ran before the
        // journal was cleared.
        Assert.Equal(new[] { "update", "complete", "kill" }, journal);
        Assert.Equal(4f, value);
    }

    [Fact]
    public void Kill_with_completing_before_the_delay_is_over_still_starts_and_lands_on_the_end()
    {
        // After one frame the tween is still waiting out its delay, so the journal is not cleared:
        // its "start" can only come from the kill.
        var tween = Recorded(end: 4f).SetDelay(1f);
        host.RunFrame();

        tween.Kill(complete: true);

        Assert.Equal(new[] { "start", "update", "complete", "kill" }, journal);
        Assert.Equal(4f, value);
    }

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("complete")]
    public void A_tween_killed_inside_a_callback_never_calls_back_again_not_even_the_next_handler(string killIn)
    {
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.25f).SetEase(Ease.Linear);
        // The lambda reads tween when it runs, so the handler can kill the very tween it is
        // attached to.
        Action kill = () => tween.Kill();
        _ = killIn switch
        {
            "start" => tween.OnStart(kill),
            "update" => tween.OnUpdate(kill),
            _ => tween.OnComplete(kill),
        };
        // Has to follow the switch: the killing handler must be first in line, so that the journal
        // handler for the same event is the one that gets skipped.
        Record(tween);

        host.RunSeconds(1);
        // The tween is already dead, so even a completing kill must add no entry.
        tween.Kill(complete: true);

        // The event that kills leaves no entry of its own, while the kill callback still runs
        // once. Killing in "update" stops at the first update, so only "start" precedes "kill";
        // killing in "complete" comes after both updates of the 0.25 s tween.
        var expected = killIn switch
        {
            "start" => new[] { "kill" },
            "update" => new[] { "start", "kill" },
            _ => new[] { "start", "update", "update", "kill" },
        };
        Assert.Equal(expected, journal);
    }

    [Fact]
    public void Killing_twice_or_after_the_end_changes_nothing()
    {
        var tween = Recorded(duration: 0.25f);
        host.RunSeconds(0.5);
        // Set by hand to a value the tween would not produce, so a late write to the end value 1
        // would be noticed.
        value = 9f;

        tween.Kill();
        tween.Kill(complete: true);

        Assert.Equal(new[] { "start", "update", "update", "complete", "kill" }, journal);
        Assert.Equal(9f, value);
    }

    [Fact]
    public void KillAll_by_owner_kills_its_tweens_also_inside_sequences_and_spares_the_others()
    {
        var owner = new object();
        var other = 0f;
        var nested = 0f;
        var mine = Recorded().SetId(owner);
        Tweens.To(() => other, v => other = v, 1f, 1f).SetId(new object());
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => nested, v => nested = v, 1f, 1f).SetId(owner).OnKill(() => journal.Add("nested kill")))
            .AppendCallback(() => journal.Add("sequence end"));
        host.RunSeconds(0.5);
        journal.Clear();
        var nestedBefore = nested;

        Assert.True(Tweens.IsTweening(owner));
        // Two tweens carry this id: the free one and the one placed in the sequence. Ids are told
        // apart by object here, so the tween with another new object goes on.
        Assert.Equal(2, Tweens.KillAll(owner));
        host.RunSeconds(1);

        Assert.False(Tweens.IsTweening(owner));
        // Only the nested part dies. The sequence keeps its timeline, so its callback at 1 s still
        // runs and it then finishes normally.
        Assert.Equal(new[] { "kill", "nested kill", "sequence end" }, journal);
        Assert.False(mine.IsActive);
        Assert.Equal(nestedBefore, nested);
        Assert.Equal(1f, other);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_tween_linked_to_a_destroyed_object_is_killed_without_completing()
    {
        var owner = host.Scene.CreateObject("box");
        var tween = Recorded().SetLink(owner);
        host.RunSeconds(0.5);
        journal.Clear();

        // The value must stay at 0.5, so the tween has to end before it is moved again.
        owner.Destroy();
        host.RunSeconds(1);

        Assert.Equal(new[] { "kill" }, journal);
        Assert.Equal(0.5f, value);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void KillAll_without_an_id_stops_everything_without_completing()
    {
        var other = 0f;
        Recorded();
        // Endless, so it would never leave the runner by itself; a Count of 0 then shows that it
        // was killed. It writes nothing to journal, which is why one "kill" is expected for two
        // tweens.
        Tweens.To(() => other, v => other = v, 1f, 1f).SetLoops(-1);
        host.RunSeconds(0.5);
        journal.Clear();
        var otherBefore = other;

        Tweens.KillAll();
        host.RunSeconds(1);

        Assert.Equal(new[] { "kill" }, journal);
        Assert.Equal(otherBefore, other);
        Assert.Equal(0, Tweens.Count);
    }
}
