namespace Engine.Rendering;

/// <summary>
/// Animation state by name, for a renderer to pose from: int, float, bool and trigger parameters, and on each
/// layer a current state whose normalised time grows by one per state length (it keeps growing past 1 on repeats).
/// </summary>
public sealed class Animator : Component
{
    public const int LayerCount = 2;
    public const float DefaultStateLength = 1f;

    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly HashSet<string> triggers = new();
    private readonly Dictionary<string, float> stateLengths = new();
    private readonly string[] states = ["", ""];
    private readonly float[] times = new float[LayerCount];

    /// <summary>Multiplies the scaled frame time.</summary>
    public float Speed { get; set; } = 1f;

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Clears a trigger and tells whether it was set: whoever reacts to it calls this.</summary>
    public bool ConsumeTrigger(string name) => triggers.Remove(name);

    /// <summary>Sets the length in seconds of a state on every layer.</summary>
    public void SetStateLength(string state, float seconds)
    {
        if (!(seconds > 0) || !float.IsFinite(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), "a state lasts a positive time");
        stateLengths[state] = seconds;
    }

    public float GetStateLength(string state) => stateLengths.GetValueOrDefault(state, DefaultStateLength);

    /// <summary>Switches a layer to a state at a normalised time.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        CheckLayer(layer);
        states[layer] = state;
        times[layer] = normalizedTime;
    }

    public AnimatorStateInfo GetCurrentState(int layer)
    {
        CheckLayer(layer);
        return new AnimatorStateInfo(states[layer], GetStateLength(states[layer]), times[layer]);
    }

    /// <summary>Advances every layer's normalised time by a number of seconds.</summary>
    public void Advance(float seconds)
    {
        for (var layer = 0; layer < LayerCount; layer++)
            if (states[layer].Length > 0) times[layer] += seconds / GetStateLength(states[layer]);
    }

    protected internal override void Update() => Advance(Time.DeltaTime * Speed);

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0 and 1");
    }
}
