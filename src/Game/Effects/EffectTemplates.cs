using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2.Effector;

/// <summary>The effect templates: one particle system per colour of the look, burst once, the object gone when it is over.</summary>
public static class EffectTemplates
{
    public static Template<GameObject> Burst(Scene scene, string name, EffectsData.BurstLook look)
    {
        var colors = look.Colors;
        return parent =>
        {
            var root = parent?.CreateChild(name) ?? scene.CreateObject(name);
            for (int i = 0; i < colors.Count; i++)
            {
                var part = root.CreateChild($"{name} {i}");
                // Forward is the world's up, so the cone opens upwards.
                part.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
                var system = part.AddComponent(new ParticleSystem
                {
                    PlayOnAwake = false,
                    Looping = false,
                    StartColor = colors[i],
                    StartLifetime = look.lifetime,
                    StartSpeed = look.speed,
                    StartSize = look.size,
                    SpreadAngle = look.spread,
                    Gravity = new Vector3(0, -look.gravity, 0),
                    Round = look.round,
                });
                system.Reseed(i + 1);
            }
            root.AddComponent(new OneShotEffect { burst = look.count });
            return root;
        };
    }
}
