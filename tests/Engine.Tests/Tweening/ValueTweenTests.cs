/*
 * Checks what tweens do to each kind of value: doubles, rotations, colours, vectors, additive
 * offsets, punches and the transform helpers. The tests tween local variables through getter and
 * setter lambdas, or a transform in the scene, run the headless host for a set time and compare
 * with values worked out by hand. The step of 0.125 s makes the linear cases land on exact
 * fractions. Rotations and world positions are compared with a tolerance, and the punch test
 * builds its own host with a finer step.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class ValueTweenTests
{
    private readonly HeadlessHost host = HeadlessHost.Create(step: 0.125);

    private TweenRunner Tweens => host.Scene.Tweens;

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Halfway is 1e15 + (2e15 + 1) / 2 = 2e15 + 0.5. Doubles of this size are 0.25 apart, so the
    /// half survives, while floats are over a hundred million apart and would lose it.
    /// </summary>
    [Fact]
    public void Doubles_count_up_without_losing_large_values()
    {
        var money = 1e15;
        Tweens.To(() => money, v => money = v, 3e15 + 1, 1f).SetEase(Ease.Linear);

        host.RunSeconds(0.5);
        Assert.Equal(2e15 + 0.5, money);

        host.RunSeconds(0.5);
        Assert.Equal(3e15 + 1, money);
    }

    /// <summary>
    /// 350 degrees is the same turn as -10, so the shorter way passes -5 at half time, not 175.
    /// </summary>
    [Theory]
    [InlineData(90f, 45f)]
    [InlineData(350f, -5f)]
    [InlineData(-170f, -85f)]
    public void Rotations_turn_along_the_shorter_arc(float endDegrees, float halfwayDegrees)
    {
        var rotation = Quaternion.Identity;
        var end = Quaternion.CreateFromAxisAngle(Vector3.UnitY, endDegrees * MathF.PI / 180f);
        Tweens.To(() => rotation, v => rotation = v, end, 1f).SetEase(Ease.Linear);

        host.RunSeconds(0.5);
        // Comparing a turned vector instead of the quaternions lets q and -q, which are the same
        // rotation, both pass.
        Near(Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, halfwayDegrees * MathF.PI / 180f)),
            Vector3.Transform(Vector3.UnitZ, rotation));

        host.RunSeconds(0.5);
        // Exact equality, sign included: the last frame must leave the given end itself, even
        // where the shorter arc runs through its negated form.
        Assert.Equal(end, rotation);
    }

    [Fact]
    public void Colours_and_four_component_vectors_blend_every_channel_alpha_included()
    {
        var colour = new Color(1f, 0f, 0.5f, 0f);
        var vector = new Vector4(1f, 0f, 0.5f, 0f);
        Tweens.To(() => colour, v => colour = v, new Color(0f, 1f, 0.5f, 1f), 1f).SetEase(Ease.Linear);
        Tweens.To(() => vector, v => vector = v, new Vector4(0f, 1f, 0.5f, 1f), 1f).SetEase(Ease.Linear);

        host.RunSeconds(0.25);

        Assert.Equal(new Color(0.75f, 0.25f, 0.5f, 0.25f), colour);
        Assert.Equal(new Vector4(0.75f, 0.25f, 0.5f, 0.25f), vector);
    }

    /// <summary>
    /// The second tween goes up and down in passes of 0.25 s. At 0.625 s x is 1 + 6.25 and the yoyo
    /// is halfway up its third pass, at 1; at 1 s it has come back to 0, leaving only the 100 added
    /// from outside.
    /// </summary>
    [Fact]
    public void Additive_moves_add_up_with_each_other_and_with_other_writers()
    {
        var position = new Vector2(1f, 0f);
        Tweens.By(() => position, v => position = v, new Vector2(10f, 0f), 1f).SetEase(Ease.Linear);
        Tweens.By(() => position, v => position = v, new Vector2(0f, 2f), 0.25f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        host.RunSeconds(0.25);
        Assert.Equal(new Vector2(3.5f, 2f), position);

        // Written between frames by something other than a tween. It survives only if each tween
        // adds its change since the last frame instead of setting an absolute position.
        position += new Vector2(0f, 100f);
        host.RunSeconds(0.375);
        Assert.Equal(new Vector2(7.25f, 101f), position);

        host.RunSeconds(0.375);
        Assert.Equal(new Vector2(11f, 100f), position);
    }

    [Fact]
    public void Additive_turns_add_up_to_one_rotation()
    {
        var rotation = Rotations.FromEuler(30f, 0f, 0f);
        // PI / 4 is 45 degrees, so the two tweens together turn 90 degrees about Y. Their
        // different durations and eases must not affect the sum.
        var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        Tweens.By(() => rotation, v => rotation = v, quarterTurn, 0.5f, TweenArithmetic.Rotation);
        Tweens.By(() => rotation, v => rotation = v, quarterTurn, 1f, TweenArithmetic.Rotation).SetEase(Ease.InOutSine);

        host.RunSeconds(1);

        // Concatenate applies its first argument first: the starting tilt, then the whole turn
        // about Y.
        var expected = Quaternion.Concatenate(Rotations.FromEuler(30f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        // The absolute dot product is near 1 for equal rotations, whichever sign the quaternion
        // has.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rotation)) > 0.99999f, $"expected {expected}, got {rotation}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_punch_swings_toward_the_punch_then_back_no_further_than_the_elasticity_and_rests_on_the_start(float elasticity)
    {
        // The fine step gives 120 samples in half a second, enough for some to fall close to the
        // peaks of the swings.
        var odd = HeadlessHost.Create(step: 1.0 / 240.0);
        var scale = new Vector3(1f, 2f, 1f);
        // The Y part of the punch is 1, so the offset of Y from its start of 2 is directly the
        // fraction of the punch reached.
        var along = new List<float>();
        odd.Scene.Tweens.Punch(() => scale, v => scale = v, new Vector3(0.5f, 1f, 0f), 0.5f, vibrato: 4, elasticity)
            .OnUpdate(() => along.Add(scale.Y - 2f));

        odd.RunSeconds(0.5);

        Assert.Equal(new Vector3(1f, 2f, 1f), scale);
        Assert.InRange(along.Max(), 0.8f, 1f);
        // With an elasticity of 0 both bounds are 0: the scale may come back to its start but not
        // pass it.
        Assert.InRange(along.Min(), -elasticity, -elasticity * 0.6f);
        Assert.True(along.IndexOf(along.Max()) < along.IndexOf(along.Min()), "the first swing goes along the punch");
    }

    [Fact]
    public void Transform_helpers_land_on_their_ends_in_local_and_world_space()
    {
        var parent = host.Scene.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var child = parent.CreateChild("child").Transform;
        var turned = Rotations.FromEuler(0f, 90f, 0f);

        child.TweenPosition(new Vector3(12f, 1f, 0f), 0.5f);
        child.TweenLocalScale(new Vector3(2f, 2f, 2f), 0.5f);
        child.TweenLocalRotation(turned, 0.5f);
        host.RunSeconds(0.5);

        // The parent stands at x = 10, so the world target (12, 1, 0) is (2, 1, 0) in local space.
        Near(new Vector3(2f, 1f, 0f), child.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 2f), child.LocalScale);
        Assert.True(MathF.Abs(Quaternion.Dot(turned, child.LocalRotation)) > 0.99999f);

        // The child is now turned by 90 degrees, yet the offset still goes along the parent's z
        // axis, not its own.
        child.TweenLocalPositionBy(new Vector3(0f, 0f, 3f), 0.5f);
        child.PunchLocalScale(Vector3.One, 0.5f);
        host.RunSeconds(0.5);

        Near(new Vector3(2f, 1f, 3f), child.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 2f), child.LocalScale);
    }

    [Fact]
    public void Transform_tweens_die_with_their_object()
    {
        var box = host.Scene.CreateObject("box");
        var killed = 0;
        box.Transform.TweenLocalPosition(Vector3.One, 1f).OnKill(() => killed++);
        box.Transform.PunchLocalScale(Vector3.One, 1f).OnKill(() => killed++);
        host.RunSeconds(0.25);

        box.Destroy();
        // One frame after the destruction both tweens must have reported their kill and left the
        // runner.
        host.RunFrame();

        Assert.Equal((2, 0), (killed, Tweens.Count));
        Assert.False(Tweens.IsTweening(box));
    }
}
