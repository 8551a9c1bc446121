/*
 * Pins down the order in which a scene calls its components as objects are switched, moved, added
 * and destroyed. Tests attach CallRecorders that write into one shared journal, step the headless
 * host frame by frame and compare the journal with the expected list. Many clear the journal after
 * a first frame, so that only the calls caused by the step under test remain. Small private
 * components at the end cover types that have only some of the calls or inherit them.
 */
namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so host and journal start fresh every
    /// time.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly List<string> journal = new();

    /// <summary>
    /// Gives the recorder its journal and tag before it is attached, because attaching to an active
    /// object calls Awake at once.
    /// </summary>
    private CallRecorder Add(GameObject target, string tag) =>
        target.AddComponent(new CallRecorder { Journal = journal, Tag = tag });

    [Fact]
    public void Calls_come_in_lifecycle_order_and_start_waits_for_the_first_frame()
    {
        Add(host.Scene.CreateObject("a"), "a");
        // Awake and enable come during the attaching itself, before any frame has run.
        Assert.Equal(new[] { "a.awake", "a.enable" }, journal);

        host.RunFrames(2);

        Assert.Equal(new[] { "a.awake", "a.enable", "a.start", "a.update", "a.late", "a.update", "a.late" }, journal);
    }

    [Fact]
    public void Switching_a_parent_off_silences_its_children_until_it_is_on_again()
    {
        var parent = host.Scene.CreateObject("parent");
        var child = parent.CreateChild("child");
        Add(child, "child");
        host.RunFrame();
        // Drops the awake, enable, start and first frame's calls, leaving only what the switching
        // causes.
        journal.Clear();

        parent.SetActive(false);
        host.RunFrames(3);
        // One disable, and nothing from the three frames after it.
        Assert.Equal(new[] { "child.disable" }, journal);
        Assert.False(child.ActiveInHierarchy);
        // The child's own switch is untouched; only its state within the hierarchy follows the
        // parent.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        host.RunFrame();
        // Awake and start do not come again: they happen once in a component's life, whereas
        // enable follows each switch.
        Assert.Equal(new[] { "child.disable", "child.enable", "child.update", "child.late" }, journal);
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_on_the_next_one()
    {
        var target = host.Scene.CreateObject("a");
        var first = Add(target, "first");
        var added = false;
        first.OnUpdate = () =>
        {
            // Without this guard every frame would add another component.
            if (added) return;
            added = true;
            Add(target, "late");
        };
        host.RunFrame();
        // Its awake and enable have already happened in this frame; only start and the frame calls
        // wait.
        Assert.DoesNotContain("late.start", journal);
        Assert.DoesNotContain("late.update", journal);

        host.RunFrame();
        var lateCalls = journal.Where(j => j.StartsWith("late.")).ToList();
        Assert.Equal(new[] { "late.awake", "late.enable", "late.start", "late.update", "late.late" }, lateCalls);
    }

    [Fact]
    public void Destroy_disables_then_destroys_the_whole_subtree_once()
    {
        var parent = host.Scene.CreateObject("parent");
        Add(parent, "p");
        Add(parent.CreateChild("child"), "c");
        host.RunFrame();
        journal.Clear();

        parent.Destroy();
        // The second call must add nothing to the journal.
        parent.Destroy();
        host.RunFrame();

        // Disabling runs from the parent down, destroying from the child up, so a child's
        // OnDestroy comes before its parent's.
        Assert.Equal(new[] { "p.disable", "c.disable", "c.destroy", "p.destroy" }, journal);
        Assert.Null(host.Scene.Find("parent"));
        Assert.Empty(host.Scene.AllComponents);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_only_when_the_object_turns_on()
    {
        var target = host.Scene.CreateObject("a");
        target.SetActive(false);
        // Attached while the object is off, so even awake is held back.
        Add(target, "a");
        host.RunFrame();
        Assert.Empty(journal);

        target.SetActive(true);
        host.RunFrame();
        // The whole sequence, awake included, comes once the object is on.
        Assert.Equal(new[] { "a.awake", "a.enable", "a.start", "a.update", "a.late" }, journal);
    }

    [Fact]
    public void Disabling_a_component_stops_only_that_component()
    {
        var target = host.Scene.CreateObject("a");
        var off = Add(target, "off");
        Add(target, "on");
        host.RunFrame();
        journal.Clear();

        // Switches the component and not its object, so its neighbour on the same object goes on.
        off.Enabled = false;
        host.RunFrame();

        Assert.Equal(new[] { "off.disable", "on.update", "on.late" }, journal);
    }

    [Fact]
    public void Quit_reaches_running_components_once()
    {
        Add(host.Scene.CreateObject("a"), "a");
        var sleeping = host.Scene.CreateObject("b");
        Add(sleeping, "b");
        // Switched off after waking, so "b" has been alive but is not running when the quit comes.
        sleeping.SetActive(false);
        host.RunFrame();
        journal.Clear();

        host.Quit();
        // Neither a second quit nor a frame run afterwards may add calls.
        host.Quit();
        host.RunFrame();

        Assert.Equal(new[] { "a.quit" }, journal);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_keeps_the_world_placement()
    {
        var hidden = host.Scene.CreateObject("hidden");
        hidden.Transform.LocalPosition = new System.Numerics.Vector3(10, 0, 0);
        hidden.SetActive(false);
        var mover = host.Scene.CreateObject("mover");
        mover.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 3);
        Add(mover, "m");
        host.RunFrame();
        journal.Clear();

        // No frame is run after this: the disable and the new local position must be there as soon
        // as the call returns.
        mover.Transform.SetParent(hidden.Transform);

        Assert.Equal(new[] { "m.disable" }, journal);
        // To stay at world x = 1 under a parent at x = 10, the local x becomes 1 - 10 = -9.
        Assert.Equal(new System.Numerics.Vector3(-9, 2, 3), mover.Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), mover.Transform.Position);
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_other_components_still_run_every_frame()
    {
        var errors = new List<string>();
        // A named function, so that the removal in the finally block finds the same handler. The
        // log event is static, and a handler left on it would outlive this test.
        void Capture(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        Log.MessageLogged += Capture;
        try
        {
            var broken = Add(host.Scene.CreateObject("broken"), "broken");
            broken.OnUpdate = () => throw new InvalidOperationException("boom");
            Add(host.Scene.CreateObject("healthy"), "healthy");

            host.RunFrames(2);

            Assert.Equal(2, journal.Count(j => j == "healthy.update"));
            // The exception cuts short only the update call; the same component still gets its
            // late call in both frames.
            Assert.Equal(2, journal.Count(j => j == "broken.late"));
            // The message has to name the component type, the call and the object, along with the
            // exception's own text; two frames give two errors.
            Assert.Equal(2, errors.Count(e => e.Contains("CallRecorder.Update on 'broken' failed") && e.Contains("boom")));
        }
        finally
        {
            Log.MessageLogged -= Capture;
        }
    }

    [Fact]
    public void Each_frame_call_reaches_the_components_whose_type_has_it_in_the_order_they_were_added()
    {
        var target = host.Scene.CreateObject("mixed");
        // Added first, yet its entry comes after both updates: every update of a frame runs before
        // the first late call, and the order of adding counts only within each kind.
        target.AddComponent(new LateOnly { Journal = journal, Tag = "late-only" });
        target.AddComponent(new Silent());
        Add(target, "recorder");
        target.AddComponent(new InheritedRecorder { Journal = journal, Tag = "inherited" });
        host.RunFrame();
        journal.Clear();

        host.RunFrame();

        Assert.Equal(new[] { "recorder.update", "inherited.update", "late-only.late", "recorder.late", "inherited.late" }, journal);
    }

    [Fact]
    public void A_destroyed_tree_leaves_every_list_of_the_scene_at_once_also_with_what_its_calls_destroy_and_make()
    {
        var keep = host.Scene.CreateObject("keep");
        Add(keep, "keep");
        var elsewhere = host.Scene.CreateObject("elsewhere");
        Add(elsewhere, "elsewhere");
        var tree = host.Scene.CreateObject("tree");
        Add(tree, "root");
        // More than a few, so they leave in one pass over each list.
        for (var i = 0; i < 20; i++) Add(tree.CreateChild($"leaf {i}"), $"leaf{i}");
        // Runs while the tree is being destroyed, so the scene loses one more object and gains a
        // new one in the middle of its own removal.
        tree.AddComponent(new OnDestroyed(() =>
        {
            elsewhere.Destroy();
            Add(host.Scene.CreateObject("made"), "made");
        }));
        // Taken before the destruction and read after it, which shows that the collection follows
        // the scene and is not a snapshot.
        var recorders = host.Scene.ComponentsOfType<CallRecorder>();
        host.RunFrame();
        journal.Clear();

        tree.Destroy();
        // Discards the destroy calls and the awake and enable of "made", leaving only the next
        // frame's calls.
        journal.Clear();
        host.RunFrame();

        // "elsewhere" is gone as well, although it was never part of the tree, and "made" has
        // joined after "keep".
        Assert.Equal(new[] { "keep", "made" }, recorders.ToArray().Select(r => r.Tag));
        Assert.Equal(new[] { "keep", "made" }, host.Scene.AllComponents.OfType<CallRecorder>().Select(r => r.Tag));
        Assert.DoesNotContain(host.Scene.AllComponents, c => c.IsDestroyed);
        // "made" starts before "keep" updates: pending starts run ahead of the frame's updates.
        Assert.Equal(new[] { "made.start", "keep.update", "made.update", "keep.late", "made.late" }, journal);
    }

    /// <summary>Runs an action when destroyed.</summary>
    private sealed class OnDestroyed(Action action) : Component
    {
        protected internal override void OnDestroy() => action();
    }

    /// <summary>A component with only an after-update call.</summary>
    private sealed class LateOnly : Component
    {
        public List<string> Journal { get; init; } = new();
        public string Tag { get; init; } = "";
        protected internal override void LateUpdate() => Journal.Add($"{Tag}.late");
    }

    /// <summary>A component with no frame call at all.</summary>
    private sealed class Silent : Component;

    /// <summary>Gets its frame calls from the type it extends.</summary>
    private class RecorderBase : Component
    {
        public List<string> Journal { get; init; } = new();
        public string Tag { get; init; } = "";
        protected internal override void Update() => Journal.Add($"{Tag}.update");
        protected internal override void LateUpdate() => Journal.Add($"{Tag}.late");
    }

    /// <summary>
    /// Declares no calls itself, so the engine has to find those of its base type; looking only at
    /// a type's own methods would leave it silent.
    /// </summary>
    private sealed class InheritedRecorder : RecorderBase;
}
