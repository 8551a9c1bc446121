using Engine;

namespace Quenmoor.Gen2.Effector;

/// <summary>Spawns one-shot effects by kind at a place in the world. One per scene; a second removes its own object.</summary>
public class EffectorPuller : SceneSingleton<EffectorPuller>
{
    public EffectPullerSettings[] settings = [];

    /// <summary>Copies the first template of the kind under the puller, at the origin's world position; nothing for a kind without one.</summary>
    public void Pull(Transform origin, EffectType type)
    {
        foreach (var entry in settings)
        {
            if (entry.Type != type) continue;
            var copy = entry.Effect(GameObject);
            copy.Transform.Position = origin.Position;
            return;
        }
    }

    protected override bool SecondRemovesItsObject => true;
}
