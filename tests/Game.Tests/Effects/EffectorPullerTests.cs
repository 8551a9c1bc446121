/*
 * Pulls effects in a started scene and judges them by the children of the puller's own object. A
 * test gets its scene from Play before it takes EffectorPuller.Instance, places an Origin to pull
 * at, and lets frames run so that the effect can appear and end. The tests cover a burst with its
 * clean-up, a kind missing from settings, and a second puller beside the scene's own.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Tests.Economy;
using Quenmoor.Gen2.Effector;

namespace Game.Tests.Effects;

/// <summary>The effect puller of the real scene: a puff where it is asked for, gone when it is over.</summary>
public class EffectorPullerTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private GameObject Origin(Vector3 position)
    {
        var origin = game.Game.Root.CreateChild("Origin");
        origin.Transform.Position = position;
        return origin;
    }

    /// <summary>
    /// Destroyed children are filtered out, so an effect still held in the child list after its
    /// destruction counts as gone.
    /// </summary>
    private IReadOnlyList<GameObject> Spawned(string name) =>
        game.Game.Effects.GameObject.Children.Where(child => child.Name == name && !child.IsDestroyed).ToList();

    [Theory]
    [InlineData(EffectType.Clouds, EffectsBuilder.CloudsName)]
    [InlineData(EffectType.Confetti, EffectsBuilder.ConfettiName)]
    public void A_pull_bursts_the_kind_at_the_origin_and_the_effect_removes_itself_when_over(EffectType type, string name)
    {
        game.Play();
        var at = new Vector3(3, 2, -40);

        EffectorPuller.Instance!.Pull(Origin(at).Transform, type);
        game.RunFrames(2);

        var effect = Assert.Single(Spawned(name));
        Assert.Equal(at, effect.Transform.Position);
        var particles = effect.GetComponentsInChildren<ParticleSystem>().ToList();
        Assert.NotEmpty(particles);
        Assert.All(particles, system => Assert.True(system.ParticleCount > 0));
        // The origin lies about 40 units from the scene's zero point, so a burst that ignored it
        // would miss the 1-unit limit by far.
        Assert.All(particles.SelectMany(system => system.Particles), p => Assert.True(Vector3.Distance(at, p.Position) < 1f));

        game.RunSeconds(3);
        Assert.Empty(Spawned(name));
    }

    [Fact]
    public void A_kind_without_a_template_spawns_nothing()
    {
        game.Play();
        var puller = EffectorPuller.Instance!;
        // Clouds alone stays in settings, so the Confetti pull below finds no entry.
        puller.settings = puller.settings.Where(entry => entry.Type == EffectType.Clouds).ToArray();
        int before = puller.GameObject.Children.Count();

        puller.Pull(Origin(Vector3.Zero).Transform, EffectType.Confetti);
        game.RunFrame();

        // Children of any name are counted, so a spawn under an unexpected name would fail here
        // too.
        Assert.Equal(before, puller.GameObject.Children.Count());
    }

    [Fact]
    public void A_second_puller_removes_its_own_object_and_the_first_stays_the_instance()
    {
        game.Play();
        var first = EffectorPuller.Instance;
        var second = game.Game.Root.CreateChild("SecondPuller").AddComponent(new EffectorPuller());

        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, EffectorPuller.Instance);
        Assert.Same(game.Game.Effects, EffectorPuller.Instance);
    }
}
