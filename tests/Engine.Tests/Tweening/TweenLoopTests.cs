/*
 * Checks where looping tweens stand inside passes, on their boundaries and after very long frames.
 * The tests use a linear move from 0 to 8 in 1 s, so a value is 8 times the position in the pass,
 * mirrored on the way back of a yoyo. The 0.125 s step adds up exactly, so boundaries are hit
 * precisely.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLoopTests
{
    private readonly HeadlessHost host = HeadlessHost.Create(step: 0.125);
    private float value;

    private TweenRunner Tweens => host.Scene.Tweens;

    // A linear 0 -> 8 tween of 1 s per pass, read at seconds after its start.
    [Theory]
    [InlineData(LoopType.Restart, 3, 0.5, 4f, true)]
    [InlineData(LoopType.Restart, 3, 1.0, 0f, true)]
    [InlineData(LoopType.Restart, 3, 1.25, 2f, true)]
    [InlineData(LoopType.Restart, 3, 2.875, 7f, true)]
    [InlineData(LoopType.Restart, 3, 3.0, 8f, false)]
    [InlineData(LoopType.Yoyo, 3, 1.0, 8f, true)]
    [InlineData(LoopType.Yoyo, 3, 1.25, 6f, true)]
    [InlineData(LoopType.Yoyo, 3, 2.0, 0f, true)]
    [InlineData(LoopType.Yoyo, 3, 2.25, 2f, true)]
    [InlineData(LoopType.Yoyo, 3, 3.0, 8f, false)]
    [InlineData(LoopType.Yoyo, 2, 2.0, 0f, false)]
    [InlineData(LoopType.Yoyo, -1, 5.5, 4f, true)]
    [InlineData(LoopType.Restart, -1, 7.25, 2f, true)]
    public void Loops_give_the_right_values_at_and_around_their_boundaries(LoopType type, int loops, double seconds, float expected, bool active)
    {
        var completions = 0;
        var tween = Tweens.To(() => value, v => value = v, 8f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completions++);

        // An inner boundary belongs to the next pass: Restart reads 0 at 1.0 s, not 8. The last
        // boundary keeps the end of the final pass, which is 8 for three yoyo passes and 0 for
        // two.
        host.RunSeconds(seconds);

        Assert.Equal(expected, value);
        Assert.Equal(active, tween.IsActive);
        // Completion is reported once for the whole tween, not per pass.
        Assert.Equal(active ? 0 : 1, completions);
    }

    [Fact]
    public void The_delay_comes_once_before_the_first_pass_only()
    {
        Tweens.To(() => value, v => value = v, 8f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2);

        // The passes start at 0.5 and 1.5 s, so this is 0.25 s into the second. A repeated delay
        // would still be holding it back.
        host.RunSeconds(1.75);

        Assert.Equal(2f, value);
    }

    [Fact]
    public void A_frame_that_skips_whole_passes_still_lands_in_the_right_one()
    {
        host.Step = 2.5;
        Tweens.To(() => value, v => value = v, 8f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        // At 2.5 s two passes are over and the third, a forward one, is halfway. At 5 s five are
        // over, so the sixth is just turning back from 8.
        host.RunFrame();
        Assert.Equal(4f, value);
        host.RunFrame();
        Assert.Equal(8f, value);
    }

    [Theory]
    [InlineData(LoopType.Restart, 8f)]
    [InlineData(LoopType.Yoyo, 0f)]
    public void Completing_an_endless_tween_lands_on_the_end_of_its_current_pass(LoopType type, float expected)
    {
        var completed = false;
        var tween = Tweens.To(() => value, v => value = v, 8f, 1f).SetEase(Ease.Linear).SetLoops(-1, type)
            .OnComplete(() => completed = true);
        host.RunSeconds(1.5);

        // An endless tween has no last pass, so the current one supplies the end. At 1.5 s that is
        // the second, which for a yoyo runs back to 0.
        tween.Kill(complete: true);

        Assert.Equal((expected, true, false), (value, completed, tween.IsActive));
    }
}
