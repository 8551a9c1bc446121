using Engine.Input;
using Engine.Tweening;

namespace Engine;

/// <summary>The one scene: its root objects, its components and the services its components use.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();
    private readonly List<Component> components = new();
    private readonly List<Component> startQueue = new();
    private readonly List<Component> frameBuffer = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly Dictionary<Type, System.Collections.IList> byType = new();
    /// <summary>Below this many, each leaving component is searched for on its own, which is quicker than a pass.</summary>
    private const int FewLeaving = 16;

    private readonly HashSet<Component> leaving = new();
    private readonly Predicate<Component> isLeaving;
    private int removalDepth;

    public Scene(Time? time = null)
    {
        isLeaving = leaving.Contains;
        Time = time ?? new Time(new SystemClock());
        Routines = new RoutineRunner(Time);
        Tweens = new TweenRunner(Time);
        Events = new EventSystem(this);
    }

    public Time Time { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public EventSystem Events { get; }
    public Application Application { get; } = new();

    /// <summary>Per-frame services (tweens, event system, ...) ticked by the frame loop in their slot.</summary>
    public Dictionary<Type, object> Services { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<Component> AllComponents => components;

    public GameObject CreateObject(string name, GameObject? parent = null) => new(this, name, parent);

    public T GetService<T>() where T : class, new()
    {
        if (Services.TryGetValue(typeof(T), out var s)) return (T)s;
        var created = new T();
        Services[typeof(T)] = created;
        return created;
    }

    public void SetService<T>(T service) where T : class => Services[typeof(T)] = service;

    /// <summary>Finds an object by name among all objects, active or not.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var hit = root.Find(name);
            if (hit != null) return hit;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class =>
        FindComponents<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        roots.ToList().SelectMany(r => r.GetComponentsInChildren<T>(includeInactive));

    /// <summary>
    /// Every live component of a type, in the order they were added, active or not; kept up to date as
    /// components come and go, so per-frame passes need not walk the tree. Copy it before changing the scene.
    /// </summary>
    public ListView<T> ComponentsOfType<T>() where T : class
    {
        if (byType.TryGetValue(typeof(T), out var known)) return new ListView<T>((List<T>)known);
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t) list.Add(t);
        byType[typeof(T)] = list;
        return new ListView<T>(list);
    }

    /// <summary>
    /// Start calls of components queued before this frame, then every running component's Update. Only the
    /// components whose type overrides a frame call are walked for it, in the order they were added.
    /// </summary>
    public void RunUpdate()
    {
        RunStarts();
        foreach (var c in Snapshot(updaters))
            if (c.IsActiveAndEnabled && c.Started) Contained(c, "Update", static c => c.Update());
    }

    public void RunLateUpdate()
    {
        foreach (var c in Snapshot(lateUpdaters))
            if (c.IsActiveAndEnabled && c.Started) Contained(c, "LateUpdate", static c => c.LateUpdate());
    }

    /// <summary>
    /// Runs one component's call; an error ends only that call and is logged with its stack trace,
    /// so one failing component does not stop the frame for the others.
    /// </summary>
    private static void Contained(Component component, string call, Action<Component> run)
    {
        try
        {
            run(component);
        }
        catch (Exception e)
        {
            var owner = component.IsDestroyed ? "(destroyed)" : component.GameObject.Name;
            Log.Error($"{component.GetType().Name}.{call} on '{owner}' failed: {e}");
        }
    }

    /// <summary>A phase's components as they stand now, in a reused buffer, so calls may add or remove some.</summary>
    private List<Component> Snapshot(List<Component> phase)
    {
        frameBuffer.Clear();
        frameBuffer.AddRange(phase);
        return frameBuffer;
    }

    public void SendPause(bool paused) => Broadcast("OnApplicationPause", c => c.OnApplicationPause(paused));
    public void SendFocus(bool focused) => Broadcast("OnApplicationFocus", c => c.OnApplicationFocus(focused));
    public void SendQuit() => Broadcast("OnApplicationQuit", c => c.OnApplicationQuit());

    internal void Register(Component component)
    {
        components.Add(component);
        var phases = FramePhases.Of(component.GetType());
        if (phases.Update) updaters.Add(component);
        if (phases.LateUpdate) lateUpdaters.Add(component);
        foreach (var (type, list) in byType)
            if (type.IsInstanceOfType(component)) list.Add(component);
    }

    internal void Unregister(Component component)
    {
        if (removalDepth > 0) leaving.Add(component);
        else RemoveFromLists(component);
    }

    private void RemoveFromLists(Component component)
    {
        components.Remove(component);
        var phases = FramePhases.Of(component.GetType());
        if (phases.Update) updaters.Remove(component);
        if (phases.LateUpdate) lateUpdaters.Remove(component);
        startQueue.Remove(component);
        foreach (var (type, list) in byType)
            if (type.IsInstanceOfType(component)) list.Remove(component);
    }

    /// <summary>
    /// Until the returned scope ends, components leaving the scene come out of its lists together at its end,
    /// in one pass over each list instead of one search of every list for each: hundreds of components are
    /// destroyed in a fraction of a millisecond, not in several. Scopes may nest; the outermost one removes.
    /// </summary>
    public RemovalScope RemoveTogether()
    {
        removalDepth++;
        return new RemovalScope(this);
    }

    private void EndRemovals()
    {
        if (--removalDepth > 0) return;
        if (leaving.Count < FewLeaving)
        {
            foreach (var component in leaving) RemoveFromLists(component);
            leaving.Clear();
            return;
        }
        components.RemoveAll(isLeaving);
        updaters.RemoveAll(isLeaving);
        lateUpdaters.RemoveAll(isLeaving);
        startQueue.RemoveAll(isLeaving);
        foreach (var list in byType.Values) RemoveLeaving(list);
        leaving.Clear();
    }

    /// <summary>Keeps the order of the components that stay.</summary>
    private void RemoveLeaving(System.Collections.IList list)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (leaving.Contains((Component)item!)) continue;
            list[kept++] = item;
        }
        for (var i = list.Count - 1; i >= kept; i--) list.RemoveAt(i);
    }

    internal void QueueStart(Component component)
    {
        if (component.StartPending) return;
        component.StartPending = true;
        startQueue.Add(component);
    }

    internal void AddRoot(GameObject gameObject)
    {
        if (!roots.Contains(gameObject)) roots.Add(gameObject);
    }

    internal void RemoveRoot(GameObject gameObject) => roots.Remove(gameObject);
    internal int RootIndex(GameObject gameObject) => roots.IndexOf(gameObject);

    internal void SetRootIndex(GameObject gameObject, int index)
    {
        roots.Remove(gameObject);
        roots.Insert(Math.Clamp(index, 0, roots.Count), gameObject);
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0) return;
        var due = startQueue.ToArray();
        startQueue.Clear();
        foreach (var c in due)
        {
            c.StartPending = false;
            if (c.Started || c.IsDestroyed) continue;
            if (!c.IsActiveAndEnabled) continue;
            c.Started = true;
            Contained(c, "Start", static c => c.Start());
        }
    }

    private void Broadcast(string name, Action<Component> call)
    {
        foreach (var c in components.ToArray())
            if (c.IsActiveAndEnabled) Contained(c, name, call);
    }

    /// <summary>The span of a <see cref="RemoveTogether"/>; ending it twice ends it once.</summary>
    public struct RemovalScope(Scene scene) : IDisposable
    {
        private Scene? scene = scene;

        public void Dispose()
        {
            scene?.EndRemovals();
            scene = null;
        }
    }
}
