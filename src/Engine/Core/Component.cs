using System.Collections;

namespace Engine;

/// <summary>
/// Behaviour attached to a scene object. Calls, in order: Awake when created (or first activated),
/// OnEnable, Start before its first Update (never in the frame it was added), Update, LateUpdate,
/// OnDisable, OnDestroy; plus application pause, focus and quit.
/// </summary>
public abstract class Component
{
    private GameObject? gameObject;
    private bool enabled = true;
    private bool running;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;
    public Time Time => Scene.Time;
    public bool IsDestroyed { get; private set; }
    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }
    internal bool StartPending { get; set; }

    /// <summary>True while the component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => running;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            if (gameObject == null || !gameObject.ActiveInHierarchy) return;
            if (value) Activate();
            else Deactivate();
        }
    }

    public RoutineHandle StartRoutine(IEnumerator routine) => Scene.Routines.Start(routine, this);
    public void StopRoutine(RoutineHandle? handle) => Scene.Routines.Stop(handle);
    public void StopAllRoutines() => Scene.Routines.StopOwnedBy(this);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Removes this component from its object: disabled, then destroyed.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        DestroyNow(callDisable: true);
        gameObject?.RemoveComponent(this);
    }

    internal void Attach(GameObject owner)
    {
        if (gameObject != null) throw new InvalidOperationException("component is attached already");
        gameObject = owner;
    }

    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!Awoken)
        {
            Awoken = true;
            Awake();
            if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
        }
        if (!enabled || running) return;
        running = true;
        OnEnable();
        if (!Started) Scene.QueueStart(this);
    }

    internal void Deactivate()
    {
        if (!running) return;
        running = false;
        Scene.Routines.StopOwnedBy(this);
        OnDisable();
    }

    internal void DestroyNow(bool callDisable)
    {
        if (IsDestroyed) return;
        if (callDisable) Deactivate();
        else if (running)
        {
            running = false;
            Scene.Routines.StopOwnedBy(this);
            OnDisable();
        }
        IsDestroyed = true;
        if (Awoken) OnDestroy();
        Scene.Unregister(this);
    }
}
