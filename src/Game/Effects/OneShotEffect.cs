using Engine;
using Engine.Rendering;

namespace Quenmoor.Gen2.Effector;

/// <summary>Bursts every particle system of its object tree once where it stands, and removes the object when the last particle is gone.</summary>
public class OneShotEffect : Component
{
    /// <summary>Particles each system emits at once.</summary>
    public int burst;

    private ParticleSystem[] _systems = [];
    private bool _burst;

    protected override void Update()
    {
        if (!_burst)
        {
            _systems = GameObject.GetComponentsInChildren<ParticleSystem>().ToArray();
            foreach (var system in _systems) system.Emit(burst);
            _burst = true;
            return;
        }
        if (_systems.All(system => system.IsDestroyed || !system.IsAlive)) GameObject.Destroy();
    }
}
