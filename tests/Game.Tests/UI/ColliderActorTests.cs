/*
 * Checks what a ColliderActor does when its box collider takes a click, with a particle effect and
 * without one. The constructor sets up the camera and ray caster, Actor places the target five
 * units ahead, and a test adds its listener to events before it clicks.
 */
using Game.Tests.Harness;
using System.Numerics;
using Assets.Scripts;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Tests.UI;

/// <summary>A collider clicked through the camera's ray caster runs its events, then its click effect.</summary>
public sealed class ColliderActorTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public void Dispose() => game.Dispose();

    public ColliderActorTests()
    {
        ui = new UiScreen(game);
        var eye = game.Scene.CreateObject("Camera");
        eye.AddComponent(new Camera());
        eye.AddComponent(new PhysicsRaycaster());
    }

    private ColliderActor Actor(ParticleSystem? effect)
    {
        var target = game.Scene.CreateObject("Target");
        target.Transform.LocalPosition = new Vector3(0, 0, 5);
        target.AddComponent(new BoxCollider());
        return target.AddComponent(new ColliderActor { _clickEffect = effect });
    }

    [Fact]
    public void A_click_on_the_collider_runs_the_events_and_then_plays_the_effect()
    {
        var effect = game.Scene.CreateObject("Effect").AddComponent(new ParticleSystem { PlayOnAwake = false });
        var actor = Actor(effect);
        var seen = new List<bool>();
        // Samples the effect at the moment the events run. A single false in the list therefore
        // shows both that they ran once and that the effect had not started; PlayOnAwake is off so
        // that it cannot be playing earlier.
        actor.events.AddListener(() => seen.Add(effect.IsPlaying));

        game.Click(actor);

        Assert.Equal([false], seen);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void A_click_beside_the_collider_runs_nothing_and_one_without_an_effect_still_runs_its_events()
    {
        var actor = Actor(effect: null);
        int calls = 0;
        actor.events.AddListener(() => calls++);

        game.Input.Click(new Vector2(10, 10));
        // Gives a click that was wrongly accepted time to reach the listener before the count is
        // read.
        game.RunFrames(2);
        Assert.Equal(0, calls);

        game.Click(actor);
        Assert.Equal(1, calls);
    }
}
