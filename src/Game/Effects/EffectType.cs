namespace Quenmoor.Gen2.Effector;

/// <summary>The one-shot effects the puller can spawn.</summary>
public enum EffectType
{
    Clouds = 0,
    Confetti = 1,
}
