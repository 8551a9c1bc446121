/*
 * Checks that the per-scene list of active components follows what is switched on, off, added or
 * destroyed. SwitchesOffAndOn supplies three ways to stop a component, and the two theories run
 * them through the shared SwitchedOffAndOn for mesh renderers and particle systems. Components
 * builds the objects, and Listed reads the list back sorted by name so that it can be compared.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ActiveComponentsTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    /// <summary>
    /// Each row holds a label, the action that switches off and the one that undoes it. The parent
    /// row needs an object that has a parent, as Components makes them.
    /// </summary>
    public static TheoryData<string, Action<GameObject, Component>, Action<GameObject, Component>> SwitchesOffAndOn => new()
    {
        { "the object", (o, _) => o.SetActive(false), (o, _) => o.SetActive(true) },
        { "a parent", (o, _) => o.Transform.Parent!.GameObject.SetActive(false), (o, _) => o.Transform.Parent!.GameObject.SetActive(true) },
        { "the component", (_, c) => c.Enabled = false, (_, c) => c.Enabled = true },
    };

    [Theory]
    [MemberData(nameof(SwitchesOffAndOn))]
    public void A_mesh_renderer_switched_off_leaves_the_list_and_comes_back_when_switched_on(string what, Action<GameObject, Component> off,
        Action<GameObject, Component> on) =>
        SwitchedOffAndOn<MeshRenderer>(what, off, on);

    [Theory]
    [MemberData(nameof(SwitchesOffAndOn))]
    public void A_particle_system_switched_off_leaves_the_list_and_comes_back_when_switched_on(string what, Action<GameObject, Component> off,
        Action<GameObject, Component> on) =>
        SwitchedOffAndOn<ParticleSystem>(what, off, on);

    [Fact]
    public void A_destroyed_renderer_or_object_leaves_the_list_and_one_added_later_joins_it()
    {
        var (objects, renderers) = Components<MeshRenderer>(3);

        renderers[0].Destroy();
        objects[2].Destroy();
        var added = host.Scene.CreateObject("added").AddComponent<MeshRenderer>();
        // The object is inactive before its renderer is added, so that renderer must not enter the
        // list at all.
        var hidden = host.Scene.CreateObject("hidden");
        hidden.SetActive(false);
        hidden.AddComponent<MeshRenderer>();

        // The expected order is by name: "added" sorts before "component 1".
        Assert.Equal([added, renderers[1]], Listed<MeshRenderer>());
    }

    private void SwitchedOffAndOn<T>(string what, Action<GameObject, Component> off, Action<GameObject, Component> on) where T : Component, new()
    {
        var (objects, components) = Components<T>(5);

        off(objects[1], components[1]);
        Assert.Equal([components[0], components[2], components[3], components[4]], Listed<T>());
        // One goes off while another is still out, so the list must put back the right component
        // after removals from both its middle and its end.
        off(objects[4], components[4]);
        on(objects[1], components[1]);

        // Compared through Assert.True so that a failure names the way of switching.
        Assert.True(Listed<T>().SequenceEqual([components[0], components[1], components[2], components[3]]), what);
    }

    /// <summary>The list by object name: its own order is not the scene's.</summary>
    private T[] Listed<T>() where T : Component =>
        ActiveComponents<T>.Of(host.Scene).All.OrderBy(c => c.GameObject.Name, StringComparer.Ordinal).ToArray();

    private (GameObject[] Objects, T[] Components) Components<T>(int count) where T : Component, new()
    {
        var objects = new GameObject[count];
        var components = new T[count];
        for (var i = 0; i < count; i++)
        {
            // A parent of its own for each object, so switching off one parent stops just one
            // component.
            var parent = host.Scene.CreateObject($"parent {i}");
            objects[i] = host.Scene.CreateObject($"component {i}", parent);
            components[i] = objects[i].AddComponent<T>();
        }
        return (objects, components);
    }
}
