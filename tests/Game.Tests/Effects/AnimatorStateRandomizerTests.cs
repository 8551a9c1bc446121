/*
 * Runs animated figures through simulated time and checks which state AnimatorStateRandomizer
 * picks and when it picks again. The animator's parameters and its current state on the
 * randomizer's layer are read side by side, since the two must agree. The last test leaves the
 * randomizer's timing aside and checks the pose that the figure template gives a state.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Quenmoor;

namespace Game.Tests.Effects;

/// <summary>A figure whose states each play through once on layer 1 before the next is drawn.</summary>
public class AnimatorStateRandomizerTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private readonly HeadlessHost host = HeadlessHost.Create();

    /// <summary>
    /// The driver must advance the same host whose scene holds the figures, or running time would
    /// not move them.
    /// </summary>
    public AnimatorStateRandomizerTests() => game.Host = host;

    /// <summary>
    /// Builds a figure whose states last 1 second each at speed 1. The lengths are set before the
    /// randomizer is added, because the tests read its first pick without running a frame.
    /// </summary>
    private (Animator Animator, AnimatorStateRandomizer Randomizer) Figure(float speed = 1f)
    {
        var figure = host.Scene.CreateObject("Figure");
        var animator = figure.AddComponent(new Animator { Speed = speed });
        for (int state = 0; state < AnimatorStateRandomizer.StateCount; state++)
            animator.SetStateLength(AnimatorStateRandomizer.StateOf(state), 1f);
        return (animator, figure.AddComponent(new AnimatorStateRandomizer()));
    }

    [Fact]
    public void A_drawn_state_is_written_and_played_and_a_new_one_is_drawn_after_one_full_pass()
    {
        // A fixed seed makes the draws repeatable, so the check for more than one distinct state
        // gives the same result on each run.
        RandomNumbers.Seed(7);
        var (animator, randomizer) = Figure();
        float offset = animator.GetFloat(AnimatorStateRandomizer.CycleOffsetName);
        Assert.InRange(offset, 0f, 1f);

        var picks = new List<int>();
        for (int pass = 0; pass < 12; pass++)
        {
            int state = animator.GetInteger(AnimatorStateRandomizer.StateName);
            Assert.Equal(state, randomizer.CurrentState);
            Assert.InRange(state, 0, AnimatorStateRandomizer.StateCount - 1);
            Assert.Equal(AnimatorStateRandomizer.StateOf(state), animator.GetCurrentState(AnimatorStateRandomizer.Layer).Name);
            Assert.True(animator.GetCurrentState(AnimatorStateRandomizer.Layer).NormalizedTime < 1f);
            picks.Add(state);
            // Slightly longer than one pass, so the next state has just begun: about 0.05 into it
            // at the second reading and 0.55 at the twelfth, still below 1.
            game.RunSeconds(1.05);
        }
        Assert.True(picks.Distinct().Count() > 1);
    }

    [Fact]
    public void A_state_that_never_plays_through_is_kept_for_good()
    {
        // At speed 0 the normalized time never reaches 1, so the 30 seconds below end no pass and
        // cause no new draw.
        var (animator, _) = Figure(speed: 0f);
        int state = animator.GetInteger(AnimatorStateRandomizer.StateName);
        var playing = animator.GetCurrentState(AnimatorStateRandomizer.Layer).Name;

        game.RunSeconds(30);

        Assert.Equal(state, animator.GetInteger(AnimatorStateRandomizer.StateName));
        Assert.Equal(playing, animator.GetCurrentState(AnimatorStateRandomizer.Layer).Name);
    }

    [Theory]
    [InlineData(4, 0.25f, true)]
    [InlineData(3, 0.25f, false)]
    public void The_figure_template_poses_its_body_from_the_state_playing(int state, float time, bool lifted)
    {
        var figure = FigureTemplates.Build(host.Scene.CreateObject("Slot"), "Figure", new FigureColours(Color.White, Color.White, Color.White, Color.White));
        var rest = figure.body.LocalPosition;
        var animator = figure.animator;
        // Stops the animation so that the frame poses the figure at exactly the time passed to
        // Play.
        animator.Speed = 0f;
        animator.SetFloat(AnimatorStateRandomizer.CycleOffsetName, 0f);
        animator.SetInteger(AnimatorStateRandomizer.StateName, state);
        animator.Play(AnimatorStateRandomizer.StateOf(state), AnimatorStateRandomizer.Layer, time);

        game.RunFrame();

        Assert.Equal(lifted, figure.body.LocalPosition.Y > rest.Y + 0.1f);
        // The dot product with the identity is the cosine of half the turn, so below 0.999 means
        // more than about 5 degrees. Abs is needed because a quaternion and its negative are the
        // same rotation.
        Assert.Equal(state == 3, MathF.Abs(Quaternion.Dot(figure.head.LocalRotation, Quaternion.Identity)) < 0.999f);
    }
}
