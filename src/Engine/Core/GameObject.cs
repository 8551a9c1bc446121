/*
 * Ties the scene tree to component lifetimes. Activity in the hierarchy is worked out by walking
 * up the parents rather than stored, so SetActive, Transform.SetParent and Destroy pass the
 * earlier state to PropagateActivation, which carries a difference down to the components. The
 * parent and child links live in Transform, while the scene keeps the roots and the component
 * lists. Destroy depends on its order: components are switched off while the tree is still linked,
 * then destroyed, and the object is unlinked last.
 */
using System.Buffers;

namespace Engine;

/// <summary>A node of the scene tree: a name, an own active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    public GameObject(Scene scene, string name, GameObject? parent = null)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        if (parent != null) Transform.SetParent(parent.Transform, false);
        else scene.AddRoot(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    public int Layer { get; set; }
    public bool IsDestroyed { get; private set; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
    public GameObject? Parent => Transform.Parent?.GameObject;
    public IReadOnlyList<Component> Components => components;

    public IEnumerable<GameObject> Children
    {
        get
        {
            for (var i = 0; i < Transform.ChildCount; i++) yield return Transform.GetChild(i).GameObject;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        // Under an inactive parent both values are false, so only the flag changes and no
        // component is called until the parent turns active.
        if (wasActive != ActiveInHierarchy) PropagateActivation(wasActive);
    }

    /// <summary>Creates a child object; the usual way to build a tree.</summary>
    public GameObject CreateChild(string name) => new(Scene, name, this);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed");
        // Attach throws for a component that already has an owner, before any list is touched.
        // Registering comes before Activate so that Awake can already find the component through
        // the scene; on an inactive object Awake waits for the first activation.
        component.Attach(this);
        components.Add(component);
        Scene.Register(component);
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // Destroyed components can still be in the list, since destroying the whole object does
        // not take them out, hence the check.
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>Depth-first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // Runs again for each child, so an inactive branch is pruned at its top. The sequence is
        // lazy: children are copied only once this object's own components have been consumed.
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in Children.ToList())
        foreach (var c in child.GetComponentsInChildren<T>(includeInactive))
            yield return c;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by name, depth-first, this object included.</summary>
    public GameObject? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in Children)
        {
            var hit = child.Find(name);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Destroys the object and its subtree now: disabled calls first, then destroyed calls.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        // The object still counts as active here, so forceOff is what makes the subtree switch
        // off.
        if (ActiveInHierarchy) PropagateActivation(true, forceOff: true);
        // The scope gathers the components of the whole subtree, so the scene's lists are cleaned
        // once, when it ends.
        using (Scene.RemoveTogether()) MarkDestroyed();
        Transform.Detach();
        Scene.RemoveRoot(this);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    private void MarkDestroyed()
    {
        // Children go before their parent's components. Both loops use copies because OnDestroy
        // may change the lists, and IsDestroyed is set last, so those calls still see this object
        // as not destroyed.
        foreach (var child in Children.ToList()) child.MarkDestroyed();
        foreach (var c in components.ToList()) c.DestroyNow(callDisable: false);
        IsDestroyed = true;
    }

    /// <summary>Runs enable or disable calls over the subtree whose hierarchy activity changed.</summary>
    internal void PropagateActivation(bool wasActive, bool forceOff = false)
    {
        var nowActive = !forceOff && ActiveInHierarchy;
        if (wasActive == nowActive) return;
        // The calls may add or remove components and children, so they run over copies, in rented arrays.
        var count = components.Count;
        // A rented array may be longer than asked for, so the loops stop at the count, not at the
        // array's length. Clearing on return keeps the pool from holding on to removed objects.
        var own = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(own);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (nowActive) own[i].Activate();
                else own[i].Deactivate();
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(own, clearArray: true);
        }
        // Read after the component calls, so children they added or removed are accounted for.
        var childCount = Transform.ChildCount;
        var children = ArrayPool<GameObject>.Shared.Rent(childCount);
        for (var i = 0; i < childCount; i++) children[i] = Transform.GetChild(i).GameObject;
        try
        {
            for (var i = 0; i < childCount; i++)
                if (children[i].ActiveSelf) children[i].PropagateActivation(wasActive, forceOff);
        }
        finally
        {
            ArrayPool<GameObject>.Shared.Return(children, clearArray: true);
        }
    }

    public override string ToString() => Name;
}
