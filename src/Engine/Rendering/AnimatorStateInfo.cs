namespace Engine.Rendering;

/// <summary>A layer's current state: its name, its length in seconds and the normalised time (1 per full pass).</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime);
