/*
 * Checks the Animator's playback clock and its named parameters. The first test runs the headless
 * host for whole seconds and reads each layer's normalised time, which is elapsed time multiplied
 * by speed and divided by state length. The second needs no running host, as it only sets values
 * and reads them back.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class AnimatorTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    [Fact]
    public void Normalised_time_advances_by_the_state_length_on_each_layer()
    {
        var animator = host.Scene.CreateObject("wheel").AddComponent<Animator>();
        animator.SetStateLength("Spin", 2f);
        animator.Play("Spin", 1, 0.25f);
        animator.Play("Idle");

        host.RunSeconds(1);

        var spin = animator.GetCurrentState(1);
        Assert.Equal("Spin", spin.Name);
        Assert.Equal(2f, spin.Length);
        // Started at 0.25, one second of a two-second state adds 0.5.
        Assert.Equal(0.75f, spin.NormalizedTime, 1e-3f);
        Assert.Equal(1f, animator.GetCurrentState(0).NormalizedTime, 1e-3f);

        animator.Speed = 2f;
        host.RunSeconds(1);
        // At double speed one second adds 2 / 2 = 1, and the result passes 1 without wrapping.
        Assert.Equal(1.75f, animator.GetCurrentState(1).NormalizedTime, 1e-3f);

        // Playing the current state again restarts it at the given time, with no frame run in
        // between, hence the exact comparison.
        animator.Play("Spin", 1, 0.1f);
        Assert.Equal(0.1f, animator.GetCurrentState(1).NormalizedTime);
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Play("Spin", 2));
    }

    [Fact]
    public void Parameters_are_kept_by_name_and_kind_and_triggers_are_consumed_once()
    {
        var animator = host.Scene.CreateObject("worker").AddComponent<Animator>();
        animator.SetInteger("State", 3);
        animator.SetFloat("CycleOffset", 0.4f);
        animator.SetBool("Busy", true);
        animator.SetTrigger("Jump");

        Assert.Equal(3, animator.GetInteger("State"));
        Assert.Equal(0.4f, animator.GetFloat("CycleOffset"));
        // "State" was set as an integer, so reading it as a float gives 0: kinds do not share
        // values.
        Assert.Equal(0f, animator.GetFloat("State"));
        Assert.True(animator.GetBool("Busy"));
        Assert.False(animator.GetBool("Missing"));
        // Asking whether a trigger is set leaves it set; only consuming clears it.
        Assert.True(animator.IsTriggerSet("Jump"));
        Assert.True(animator.ConsumeTrigger("Jump"));
        Assert.False(animator.ConsumeTrigger("Jump"));
    }
}
