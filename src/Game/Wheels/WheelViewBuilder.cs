/*
 * Assembles the object tree of one wheel and returns its WheelView. Build hangs the two skins, the
 * paddles, the effects and the button under one root, and wires the button to the WheelController
 * on that same root. The parts come before the view because its required fields take them at
 * construction. Nothing here reads the model: the view starts blank, and WheelsSystem later fills
 * it from the wheel with the same id.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Builds a wheel view: the ghost wheel of an open slot, the real wheel whose rotor turns about its right
/// axis with paddles as fans, fire above and below, the upgrade sparkle and the price button with its level.
/// </summary>
public static class WheelViewBuilder
{
    public static WheelView Build(GameObject parent, int wheelId, Vector3 position, ViewSettings look, IPublisherServices? publisher,
        ViewSounds? sounds = null)
    {
        sounds ??= new ViewSounds();
        var w = look.wheel;
        var root = Shapes.Empty(parent, $"Wheel {wheelId}", position);
        // Created early because the button below takes its IncreaseLevel as the click handler; it
        // shares wheelId with the view, so clicks and display address the same wheel.
        var controller = root.AddComponent(new WheelController { ID = wheelId, publisherServices = publisher });

        var transparent = Shapes.Empty(root, "Transparent", Vector3.Zero).Transform;
        Shapes.Axle(transparent.GameObject, "Ghost", Vector3.Zero, w.radius, w.width, ViewSettings.ColorOf(w.ghostColor));

        var opaque = Shapes.Empty(root, "Opaque", Vector3.Zero).Transform;
        var rotor = Shapes.Empty(opaque.GameObject, "Rotor", Vector3.Zero).Transform;
        Shapes.Axle(rotor.GameObject, "Hub", Vector3.Zero, w.radius * 0.6f, w.width, ViewSettings.ColorOf(w.bodyColor));
        var fans = Shapes.Empty(rotor.GameObject, "Fans", Vector3.Zero);
        var fanColor = ViewSettings.ColorOf(w.fanColor);
        for (int i = 0; i < w.fanCount; i++)
        {
            // Spreads the paddles evenly over the circle: with a fanCount of 8, paddle 3 gets 360
            // * 3 / 8 = 135 degrees.
            float angle = 360f * i / w.fanCount;
            var fan = Shapes.Empty(fans, $"Fan {i}", Vector3.Zero);
            fan.Transform.LocalEulerAngles = new Vector3(angle, 0, 0);
            // The box is offset along the fan's own Y axis, so the fan's turn about X carries the
            // paddle round the hub.
            Shapes.Box(fan, "Paddle", new Vector3(0, w.radius * 0.8f, 0), new Vector3(w.width * 1.2f, w.radius * 0.6f, 0.08f), fanColor);
        }
        var fanContainer = root.AddComponent(new WheelFanContainer { fanContainer = fans.Transform });
        // Has to follow the loop: it lists the children present now, and a paddle added later
        // would not be switched by SetActiveFans.
        fanContainer.CollectFans();

        var fire = ViewSettings.ColorOf(w.fireColor);
        var view = root.AddComponent(new WheelView
        {
            ID = wheelId,
            rotor = rotor,
            transparent = transparent,
            opaque = opaque,
            // High enough over the wheel that the camera, looking down, sees the whole wheel below the button.
            button = WorldButtonBuilder.WithCounter(root, "Upgrade Button", new Vector3(0, w.radius + 1.9f, 0), look, sounds, controller.IncreaseLevel),
            upgradeVfx = Effect(root, "Upgrade", Vector3.Zero, fire, playOnAwake: false, looping: false),
            fireVfxTop = Effect(root, "Fire Top", new Vector3(0, w.radius, 0), fire, playOnAwake: false, looping: true),
            fireVfxBottom = Effect(root, "Fire Bottom", new Vector3(0, -w.radius, 0), fire, playOnAwake: false, looping: true),
            unlockWheelSound = sounds.Build,
            upgradeWheelSound = sounds.Upgrade,
            fanContainer = fanContainer,
        });
        // Both skins start at zero scale, so neither shows until SetSkin or a skin swap scales one
        // up.
        transparent.LocalScale = Vector3.Zero;
        opaque.LocalScale = Vector3.Zero;
        return view;
    }

    /// <summary>
    /// Looping suits the fire, which runs until it is stopped; the upgrade effect is a single run
    /// of Duration, started again for each upgrade.
    /// </summary>
    private static ParticleSystem Effect(GameObject parent, string name, Vector3 position, Color color, bool playOnAwake, bool looping)
    {
        var child = Shapes.Empty(parent, name, position);
        child.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        return child.AddComponent(new ParticleSystem
        {
            PlayOnAwake = playOnAwake,
            Looping = looping,
            Duration = 0.5f,
            EmissionRate = looping ? 25 : 40,
            StartColor = color,
            StartLifetime = 0.6f,
            StartSpeed = 1.5f,
            StartSize = 0.15f,
        });
    }
}
