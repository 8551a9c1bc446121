/*
 * Lets tests assert the engine's call order by comparing text: each override adds "tag.call" to
 * Journal, and recorders given the same list show their calls interleaved.
 */
namespace Engine.Tests.Core;

/// <summary>A component that writes each engine call it gets into a shared journal.</summary>
internal sealed class CallRecorder : Component
{
    /// <summary>
    /// Each recorder starts with a list of its own; sharing happens only when a test sets the same
    /// one on several.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Tag { get; set; } = "c";
    public Action? OnUpdate { get; set; }

    private void Note(string call) => Journal.Add($"{Tag}.{call}");

    protected internal override void Awake() => Note("awake");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void Start() => Note("start");
    protected internal override void Update()
    {
        // Noted before the hook runs, so the entry is there even if OnUpdate throws.
        Note("update");
        OnUpdate?.Invoke();
    }
    protected internal override void LateUpdate() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");
    protected internal override void OnApplicationQuit() => Note("quit");
}
