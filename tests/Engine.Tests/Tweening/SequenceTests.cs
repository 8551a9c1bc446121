/*
 * Plays sequences on a headless host and compares the moved values, the callback order and the
 * active state at chosen times. A typical test places MoveX and MoveY parts in a sequence,
 * advances the host, then reads x, y or journal. Placing has to come before the first frame,
 * because a started sequence refuses new parts. xUnit makes a new instance per test, so no test
 * sees another's host or values.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// A step of 1/8 s is exact in binary, so times add up without rounding and linear values can
    /// be compared for equality.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Create(step: 0.125);
    private readonly List<string> journal = new();
    private float x;
    private float y;

    private TweenRunner Tweens => host.Scene.Tweens;

    /// <summary>
    /// The current value is passed as a getter, so a part can read its start when its turn comes
    /// rather than when it is built.
    /// </summary>
    private ValueTween<float> MoveX(float end, float duration) => Tweens.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);
    private ValueTween<float> MoveY(float end, float duration) => Tweens.To(() => y, v => y = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Join_and_interval_land_on_exact_end_values_at_the_end_time()
    {
        // Sixtieths of a second do not add up exactly, and the eases do not end on round numbers.
        var odd = HeadlessHost.Create(step: 1.0 / 60.0);
        var colour = new Color(0.1f, 0.2f, 0.3f);
        var scale = Vector3.One;
        var endFrame = 0;
        var tweens = odd.Scene.Tweens;
        // Timeline: x runs 0 to 0.35 s with colour beside it until 0.2, the gap lasts until 0.65,
        // then scale runs to 1.05. The joined y starts with scale, waits its own 0.1 s and runs
        // from 0.75 to 0.9.
        tweens.Sequence()
            .Append(tweens.To(() => x, v => x = v, 0.7f, 0.35f).SetEase(Ease.OutBack))
            .Join(tweens.To(() => colour, v => colour = v, new Color(0.9f, 0.6f, 0.3f, 0.1f), 0.2f).SetEase(Ease.InOutSine))
            .AppendInterval(0.3f)
            .Append(tweens.To(() => scale, v => scale = v, new Vector3(1.1f, 0.3f, 2.7f), 0.4f).SetEase(Ease.OutElastic))
            .Join(tweens.To(() => y, v => y = v, 3.3f, 0.15f).SetDelay(0.1f))
            .OnComplete(() => endFrame = odd.Scene.Time.FrameCount);

        // 1.05 s is exactly 63 frames, so completion is due on the last frame played. If rounding
        // pushed it one frame later, endFrame would still be 0.
        odd.RunSeconds(1.05);

        Assert.Equal(0.7f, x);
        Assert.Equal(new Color(0.9f, 0.6f, 0.3f, 0.1f), colour);
        Assert.Equal(new Vector3(1.1f, 0.3f, 2.7f), scale);
        Assert.Equal(3.3f, y);
        Assert.Equal(63, endFrame);
    }

    [Fact]
    public void Parts_run_one_after_another_and_joined_parts_together()
    {
        var firstPartUpdates = 0;
        // The interval begins after the longer of the two joined parts, at 1 s and not at 0.5 s.
        // The second move of x therefore runs from 1.5 to 2 s.
        Tweens.Sequence()
            .Append(MoveX(4f, 0.5f).OnUpdate(() => firstPartUpdates++))
            .Join(MoveY(2f, 1f))
            .AppendInterval(0.5f)
            .Append(MoveX(0f, 0.5f));

        var samples = new List<(float, float)>();
        for (var i = 0; i < 5; i++)
        {
            host.RunSeconds(0.5);
            samples.Add((x, y));
        }

        Assert.Equal(new[] { (4f, 1f), (4f, 2f), (4f, 2f), (0f, 2f), (0f, 2f) }, samples);
        // Half a second is four frames; the finished part must get no updates while the sequence
        // plays on.
        Assert.Equal(4, firstPartUpdates);
    }

    [Fact]
    public void A_later_tween_of_the_same_value_starts_from_where_the_earlier_one_ended()
    {
        Tweens.Sequence().Append(MoveX(4f, 0.5f)).Append(MoveX(8f, 0.5f));

        // The second move is halfway from 4 to 8 here. Had it taken its start when it was built,
        // with x at 0, the result would be 4.
        host.RunSeconds(0.75);

        Assert.Equal(6f, x);
    }

    [Fact]
    public void Callbacks_and_inserted_tweens_run_at_their_times()
    {
        Tweens.Sequence()
            .AppendCallback(() => journal.Add($"begin x={x}"))
            .Append(MoveX(4f, 1f))
            .InsertCallback(0.5f, () => journal.Add($"half x={x}"))
            .Insert(0.25f, MoveY(1f, 0.25f).OnComplete(() => journal.Add($"y done x={x}")))
            .AppendCallback(() => journal.Add($"end x={x}"));

        host.RunSeconds(2);

        // Two entries fall at 0.5 s, where x is 2. The inserted tween ends there (0.25 + 0.25) and
        // its completion comes before the callback at that time, although the callback was
        // inserted first. "begin" sees x still at 0, so it runs before the first frame moves x.
        Assert.Equal(new[] { "begin x=0", "y done x=2", "half x=2", "end x=4" }, journal);
    }

    [Fact]
    public void A_restarted_sequence_puts_every_value_back_before_each_pass()
    {
        var passes = 0;
        Tweens.Sequence()
            .AppendCallback(() => passes++)
            .AppendInterval(0.5f)
            .Append(MoveX(4f, 0.5f))
            .Append(MoveX(8f, 0.5f))
            .Join(MoveY(2f, 0.5f))
            .SetLoops(3);

        // A pass takes 1.5 s, so this is 0.25 s into the second one, inside its interval. No part
        // is moving x or y there, so the zeros come from the reset; without it they would still
        // read 8 and 2.
        host.RunSeconds(1.75);
        Assert.Equal((0f, 0f, 2), (x, y, passes));

        host.RunSeconds(1);
        Assert.Equal((6f, 1f, 2), (x, y, passes));

        // 4.75 s is past the end of the third pass at 4.5 s, and the last pass keeps its end
        // values instead of being reset.
        host.RunSeconds(2);
        Assert.Equal((8f, 2f, 3), (x, y, passes));
    }

    /// <summary>An endless loop of short passes, played by a host of the given step until the given second.</summary>
    private static (float X, float Y, int Passes) EndlessAfter(double step, double seconds, LoopType loopType, bool callBack)
    {
        var stepped = HeadlessHost.Create(step: step);
        var tweens = stepped.Scene.Tweens;
        float sx = 0, sy = 0;
        int passes = 0;
        // x is moved by two parts, to 4 and then by a relative 1, so a skipped or repeated reset
        // between passes would show up as drift in x.
        var sequence = tweens.Sequence()
            .Append(tweens.To(() => sx, v => sx = v, 4f, 0.25f).SetEase(Ease.Linear))
            .Append(tweens.To(() => sy, v => sy = v, 2f, 0.5f).SetEase(Ease.Linear))
            .Join(tweens.By(() => sx, v => sx = v, 1f, 0.25f).SetEase(Ease.Linear));
        if (callBack) sequence.AppendCallback(() => passes++);
        sequence.SetLoops(-1, loopType).OnUpdate(() => { }).OnKill(() => { });
        stepped.RunSeconds(seconds);
        return (sx, sy, passes);
    }

    [Theory]
    [InlineData(LoopType.Restart, false)]
    [InlineData(LoopType.Yoyo, false)]
    [InlineData(LoopType.Restart, true)]
    [InlineData(LoopType.Yoyo, true)]
    public void An_endless_loop_crossed_in_long_frames_lands_where_short_frames_take_it(LoopType loopType, bool callBack)
    {
        // Frames of 100.125 s cross 133 passes of 0.75 s each; frames of 0.125 s cross none.
        var longFrames = EndlessAfter(100.125, 400.5, loopType, callBack);
        // 400.5 s is 3204 short frames or 4 long ones, and 534 whole passes, so both runs stop on
        // a pass boundary. The long frames also stop halfway through a pass on the way, at 133.5
        // and 400.5 passes.
        var shortFrames = EndlessAfter(0.125, 400.5, loopType, callBack);

        // Four decimals leave room for float rounding, but the callback count must match exactly
        // even for passes crossed within one frame.
        Assert.Equal(shortFrames.X, longFrames.X, 4);
        Assert.Equal(shortFrames.Y, longFrames.Y, 4);
        Assert.Equal(shortFrames.Passes, longFrames.Passes);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_parts_backwards_on_the_way_back_and_calls_back_on_forward_passes()
    {
        var forwardPasses = 0;
        var firstPartCompletions = 0;
        var seq = Tweens.Sequence()
            .AppendCallback(() => forwardPasses++)
            .Append(MoveX(4f, 0.5f).OnComplete(() => firstPartCompletions++))
            .Append(MoveX(8f, 0.5f))
            .Join(MoveY(2f, 0.5f))
            .SetLoops(3, LoopType.Yoyo);

        // A pass lasts 1 s, so at 1.25 s the way back stands at position 0.75: halfway through the
        // second x move and the y move.
        host.RunSeconds(1.25);
        Assert.Equal((6f, 1f), (x, y));

        // The frame that crosses back over the joint between the two moves of x.
        host.RunSeconds(0.375);
        // At 1.625 s the position is 0.375, inside the first move, giving x = 8 * 0.375 = 3. y
        // must already be back at 0, though its part is no longer the one playing.
        Assert.Equal((3f, 0f), (x, y));

        host.RunSeconds(0.375);
        Assert.Equal((0f, 0f), (x, y));

        host.RunSeconds(1);
        Assert.Equal((8f, 2f, false), (x, y, seq.IsActive));
        // Of the three passes the middle one runs backwards and adds to neither count.
        Assert.Equal((2, 2), (forwardPasses, firstPartCompletions));
    }

    [Fact]
    public void Nested_tweens_move_with_the_sequence_only()
    {
        var inner = MoveX(4f, 1f);
        var seq = Tweens.Sequence().SetDelay(0.5f).Append(inner);

        host.RunSeconds(0.5);
        Assert.Equal(0f, x);

        // The delay has just ended, so x covers a quarter of its way, to 1, and must hold there
        // while the sequence is paused. The inner tween stays active but does not count as
        // playing.
        host.RunSeconds(0.25);
        seq.Pause();
        host.RunSeconds(1);
        Assert.Equal((1f, true, false), (x, inner.IsActive, inner.IsPlaying));

        // A placed tween gets its time from the sequence, so controlling it separately is refused.
        Assert.Throws<InvalidOperationException>(() => inner.SetUpdate(true));
        Assert.Throws<InvalidOperationException>(() => inner.Pause());
    }

    [Fact]
    public void Killing_a_sequence_ends_its_parts_and_completing_it_lands_every_part_on_its_end()
    {
        var seq = Tweens.Sequence()
            .Append(MoveX(4f, 1f).OnKill(() => journal.Add("x kill")))
            .AppendCallback(() => journal.Add("callback"))
            .Append(MoveY(2f, 1f).OnComplete(() => journal.Add("y complete")))
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));
        host.RunSeconds(0.5);

        // x is at 2 and y has not started. Completing still runs the callback between them and y's
        // completion, then the sequence's own; the kill callbacks come last, the part's before the
        // sequence's.
        seq.Kill(complete: true);
        host.RunSeconds(1);

        Assert.Equal((4f, 2f), (x, y));
        Assert.Equal(new[] { "callback", "y complete", "complete", "x kill", "kill" }, journal);
    }

    [Fact]
    public void Killing_a_sequence_without_completing_stops_its_parts_where_they_are()
    {
        var inner = MoveX(4f, 1f);
        var seq = Tweens.Sequence().Append(inner).AppendCallback(() => journal.Add("callback"));
        host.RunSeconds(0.5);

        // The part is ended through its sequence, never directly. x keeps its halfway value, and
        // the callback due at 1 s is dropped.
        seq.Kill();
        host.RunSeconds(1);

        Assert.Equal(2f, x);
        Assert.Empty(journal);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void Only_fresh_finite_tweens_can_be_placed_and_only_before_the_sequence_starts()
    {
        var started = Tweens.Sequence().Append(MoveX(1f, 1f));
        var advanced = MoveY(1f, 1f);
        var placed = MoveY(1f, 1f);
        Tweens.Sequence().Append(placed);
        // This one frame starts the first sequence and moves advanced, which makes both unusable
        // below. endless and fresh are created after it, so neither has advanced and endless is
        // refused for its missing end alone.
        host.RunFrame();
        var endless = MoveY(1f, 1f).SetLoops(-1);
        var fresh = Tweens.Sequence();

        Assert.Throws<InvalidOperationException>(() => fresh.Append(advanced));
        Assert.Throws<InvalidOperationException>(() => fresh.Append(endless));
        Assert.Throws<InvalidOperationException>(() => fresh.Append(placed));
        // A sequence cannot be a part of itself.
        Assert.Throws<InvalidOperationException>(() => fresh.Append(fresh));
        Assert.Throws<InvalidOperationException>(() => started.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => placed.SetLoops(2));
    }
}
