using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>The gift-box system and track, with what makes a box and its pointer.</summary>
public sealed record GiftBoxParts(GiftBoxSystem System, GiftBoxView Track);

/// <summary>
/// Builds the gift-box track from gift-box-track.json under the root, where it waits until the rivers
/// system moves it to the newest opened river, and the system that fills it.
/// </summary>
public static class GiftBoxBuilder
{
    public const string TrackName = "Gift Box Track";
    public const string BoxName = "Gift Box";
    public const string ArrowName = "Arrow";
    private const float ArrowHeight = 0.9f;

    public static GiftBoxParts Build(GameObject root, GiftBoxTrackLook look, SoundPlayer spawnSound, SoundPlayer collectSound)
    {
        var track = root.CreateChild(TrackName);
        var spawn = Shapes.Empty(track, "Spawn", look.spawn.ToVector3()).Transform;
        var destinations = look.destinations.Select((point, i) => Shapes.Empty(track, $"Destination {i}", point.ToVector3()).Transform).ToArray();
        GiftBoxView? view = null;
        view = track.AddComponent(new GiftBoxView
        {
            spawn = spawn,
            destinations = destinations,
            // A box flies along the track it is made for.
            boxFactory = (template, destination) => Box(destination, template, look, view!, spawnSound, collectSound),
            // The model's settings, which a cohort may have replaced after the scene was built.
            arrowFactory = box => Arrow(box, look, Color.FromHex(GameModel.GiftBox.Data!.ArrowTemplate.color)),
        });
        var system = root.CreateChild(nameof(GiftBoxSystem)).AddComponent(new GiftBoxSystem());
        return new GiftBoxParts(system, view);
    }

    private static GiftBoxController Box(Transform destination, GiftBoxTemplate template, GiftBoxTrackLook look, GiftBoxView track,
        SoundPlayer spawnSound, SoundPlayer collectSound)
    {
        var box = destination.GameObject.CreateChild(BoxName);
        float size = look.boxSize;
        Shapes.Box(box, "Body", Vector3.Zero, new Vector3(size), Color.FromHex(template.color));
        var ribbon = Color.FromHex(template.ribbonColor);
        Shapes.Box(box, "Ribbon Across", Vector3.Zero, new Vector3(size * 1.04f, size * 1.04f, size * 0.2f), ribbon);
        Shapes.Box(box, "Ribbon Along", Vector3.Zero, new Vector3(size * 0.2f, size * 1.04f, size * 1.04f), ribbon);
        Shapes.Box(box, "Bow", new Vector3(0, size * 0.6f, 0), new Vector3(size * 0.45f, size * 0.2f, size * 0.25f), ribbon);
        box.AddComponent(new SphereCollider { Radius = look.tapRadius });
        return box.AddComponent(new GiftBoxController
        {
            moveSpeed = template.moveSpeed,
            queueOffset = template.queueOffset,
            positionsOverWaterLine = template.positionsOverWaterLine,
            verticalAmplitude = template.verticalAmplitude,
            fullCycleDuration = template.fullCycleDuration,
            durationDivergence = template.durationDivergence,
            destroyDuration = template.destroyDuration,
            spawnSound = spawnSound,
            collectSound = collectSound,
            track = track,
        });
    }

    /// <summary>A cone over the box, pointing down at it.</summary>
    private static void Arrow(GiftBoxController box, GiftBoxTrackLook look, Color color)
    {
        float size = look.boxSize;
        var arrow = Shapes.Piece(box.GameObject, ArrowName, new Vector3(0, size * ArrowHeight / 0.5f, 0),
            MeshBuilder.Cone(size * 0.35f, size * 0.7f, 12), color);
        arrow.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
    }
}
