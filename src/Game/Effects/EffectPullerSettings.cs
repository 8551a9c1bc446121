using Engine;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2.Effector;

/// <summary>An effect kind and the template the puller copies for it.</summary>
public readonly record struct EffectPullerSettings(EffectType type, Template<GameObject> effect)
{
    public EffectType Type => type;
    public Template<GameObject> Effect => effect;
}
