/*
 * Checks when tweens start, advance, pause and end, by stepping a headless host by hand and
 * reading the tweened number after chosen frames. Most tests share one host with a step of 0.125
 * s, a runner taken from its scene, and one field as the tween target. xUnit builds a new instance
 * for each test case, so host and field start fresh, with the field at 0. The order is to create
 * the tween, run frames, then compare.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    // Eighths of a second add up exactly, so frame boundaries are exact.
    private readonly HeadlessHost host = HeadlessHost.Create(step: 0.125);
    private float value;

    private TweenRunner Tweens => host.Scene.Tweens;

    [Fact]
    public void A_tween_created_in_a_frame_first_moves_on_the_next_frame()
    {
        var created = false;
        var component = host.Scene.CreateObject("o").AddComponent(new FrameHook());
        component.Hook = () =>
        {
            // The hook runs on both frames; without this guard the second would start another
            // tween on the same value.
            if (created) return;
            created = true;
            Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        };

        host.RunFrame();
        Assert.Equal(0f, value);

        host.RunFrame();
        Assert.Equal(0.125f, value);
    }

    [Fact]
    public void A_tween_created_by_a_tween_callback_waits_for_the_next_frame()
    {
        // The first tween lasts exactly one step, so it completes in frame one and its callback
        // creates the second tween while the runner is updating.
        var second = 0f;
        Tweens.To(() => value, v => value = v, 1f, 0.125f)
            .OnComplete(() => Tweens.To(() => second, v => second = v, 1f, 1f).SetEase(Ease.Linear));

        host.RunFrame();
        Assert.Equal(1f, value);
        Assert.Equal(0f, second);

        host.RunFrame();
        Assert.Equal(0.125f, second);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        // Out-quad at half time gives 1 - 0.5 * 0.5 = 0.75, and 0.75 * 8 = 6; a linear ease would
        // give 4.
        Tweens.To(() => value, v => value = v, 8f, 1f);

        host.RunSeconds(0.5);

        Assert.Equal(6f, value);
    }

    [Fact]
    public void A_delay_holds_the_start_until_it_is_over_and_the_start_value_is_read_then()
    {
        var started = new List<float>();
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started.Add(value));

        host.RunSeconds(0.25);
        // Changed during the delay: the tween must start from 2, not from the 0 it was created
        // with. Half a second after the start that gives 2 + (10 - 2) * 0.5 = 6.
        value = 2f;
        host.RunSeconds(0.25);

        Assert.Equal(new[] { 2f }, started);
        Assert.Equal(2f, value);

        host.RunSeconds(0.5);
        Assert.Equal(6f, value);
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(false, 0.5f, 0.25f)]
    [InlineData(true, 0.5f, 0.5f)]
    public void Unscaled_tweens_ignore_the_time_scale_and_scaled_ones_follow_it(bool unscaled, float timeScale, float expected)
    {
        host.Scene.Time.TimeScale = timeScale;
        var started = false;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled).OnStart(() => started = true);

        host.RunSeconds(0.5);

        Assert.Equal(expected, value);
        // With a time scale of 0 a scaled tween does not even start, so OnStart must stay silent.
        Assert.Equal(expected > 0, started);
    }

    /// <summary>
    /// As a float 0.3 is slightly above three steps of 0.1 in double precision, and 2.7 slightly
    /// above 27, so a plain comparison of elapsed time with duration could finish one frame late.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 1f, 60)]
    [InlineData(0.1, 0.3f, 3)]
    [InlineData(0.1, 2.7f, 27)]
    public void Odd_frame_steps_still_end_on_the_exact_value_in_the_frame_that_reaches_the_end(double step, float duration, int frames)
    {
        var odd = HeadlessHost.Create(step: step);
        var frameDone = 0;
        odd.Scene.Tweens.To(() => value, v => value = v, 0.7f, duration).SetEase(Ease.InOutCubic)
            .OnComplete(() => frameDone = odd.Scene.Time.FrameCount);

        odd.RunFrames(frames - 1);
        Assert.NotEqual(0.7f, value);
        odd.RunFrame();

        Assert.Equal(0.7f, value);
        Assert.Equal(frames, frameDone);
    }

    [Fact]
    public void Finished_tweens_leave_the_runner()
    {
        Tweens.To(() => value, v => value = v, 1f, 0.25f);
        Tweens.To(() => value, v => value = v, 1f, 1f);

        host.RunSeconds(0.5);

        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void A_paused_tween_stands_still_and_goes_on_from_there_when_played()
    {
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        host.RunSeconds(0.25);

        // The half second spent paused must not count: 0.25 s before it and 0.25 s after it give
        // 0.5.
        tween.Pause();
        host.RunSeconds(0.5);
        Assert.Equal((0.25f, true, false), (value, tween.IsActive, tween.IsPlaying));

        tween.Play();
        host.RunSeconds(0.25);
        Assert.Equal((0.5f, true), (value, tween.IsPlaying));
    }

    private sealed class FrameHook : Component
    {
        public Action? Hook { get; set; }
        protected internal override void Update() => Hook?.Invoke();
    }
}
