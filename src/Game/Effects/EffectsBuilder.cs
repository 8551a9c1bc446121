/*
 * Sets up the one-shot particle effects and an optional on-screen pointer for recordings. Build
 * hangs an EffectorPuller under the given root and hands it one template per effect kind; a
 * template is a delegate, so particle objects appear only when Pull runs it. The hand setting then
 * picks one of two hand rigs, each on a canvas created in the scene rather than under the root.
 * Pictures of both rigs have raycasts off, so they do not take clicks meant for the interface
 * below.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Quenmoor.Gen2.Effector;

/// <summary>
/// Builds the effect puller with the cloud and confetti templates, and, when the data asks for one, the
/// pointer hand of screen recordings on a canvas above everything.
/// </summary>
public static class EffectsBuilder
{
    public const string PullerName = nameof(EffectorPuller);
    public const string CloudsName = "Clouds";
    public const string ConfettiName = "Confetti";
    public const string HandCanvasName = "RecordingHand";

    /// <summary>Above the window manager's canvas.</summary>
    private const int HandSortOrder = 1000;

    private const float HandSize = 64f;

    public static EffectorPuller Build(GameObject root, EffectsData data)
    {
        var scene = root.Scene;
        // Burst reads the colour list once, here, but reads lifetime, speed, size and count from
        // the look at each copy.
        var puller = root.CreateChild(PullerName).AddComponent(new EffectorPuller
        {
            settings =
            [
                new EffectPullerSettings(EffectType.Clouds, EffectTemplates.Burst(scene, CloudsName, data.clouds)),
                new EffectPullerSettings(EffectType.Confetti, EffectTemplates.Burst(scene, ConfettiName, data.confetti)),
            ],
        });
        // None matches no case, so ordinary play gets no hand canvas.
        switch (data.recordingHand)
        {
            case EffectsData.RecordingHand.Hand:
                BuildHand(HandCanvas(scene));
                break;
            case EffectsData.RecordingHand.VideoHand:
                BuildVideoHand(HandCanvas(scene));
                break;
        }
        return puller;
    }

    private static GameObject HandCanvas(Scene scene)
    {
        var canvas = scene.CreateObject(HandCanvasName);
        canvas.AddComponent(new Canvas { SortOrder = HandSortOrder });
        return canvas;
    }

    private static void BuildHand(GameObject canvas)
    {
        // Alpha 0 keeps this square unseen: it only carries the circle and finger along, so the
        // finger can tilt without turning the circle.
        var hand = Picture(canvas, "Hand", SpriteShape.Square, new Color(1, 1, 1, 0)).GameObject;
        var circle = Picture(hand, "Circle", SpriteShape.Disc, new Color(1, 1, 1, 0.5f), Centre);
        circle.GameObject.SetActive(false);
        var finger = Picture(hand, "Finger", SpriteShape.Hand, Color.White, Centre);
        hand.AddComponent(new Hand { _hand = RectTransform.Of(hand), _finger = finger.Transform, _circle = circle, _angles = new Vector2(0, -20) });
    }

    private static void BuildVideoHand(GameObject canvas)
    {
        var rings = canvas.CreateChild("Rings");
        var ringsRect = RectTransform.Of(rings);
        // A zero-sized rect in the canvas's top left corner gives rings the same starting point as
        // the hand, so the controller can hand a position such as (300, 500) to a ring unchanged.
        ringsRect.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        ringsRect.SizeDelta = Vector2.Zero;
        var hand = Picture(canvas, "VideoHand", SpriteShape.Hand, Color.White).GameObject;
        hand.AddComponent(new VideoMouseHandController
        {
            rotateOnMouseDown = new Vector3(0, 0, -20),
            defaultRotateOnMouseUp = Vector3.Zero,
            parentCircle = rings,
            particleClickCircle = parent =>
            {
                var ring = Picture(parent!, "Ring", SpriteShape.Disc, new Color(1, 1, 1, 0.6f));
                return ring.GameObject.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
            },
        });
    }

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>A picture anchored at a point of its parent; at the top left, its anchored position is a point in canvas units.</summary>
    private static Image Picture(GameObject parent, string name, string shape, Color color, Vector2 anchor = default)
    {
        var picture = parent.CreateChild(name);
        var rect = RectTransform.Of(picture);
        // Equal anchors make SizeDelta the full size, and the centred pivot puts the picture's
        // middle, not its corner, on the pointer.
        rect.SetAnchors(anchor, anchor, Centre);
        rect.SizeDelta = new Vector2(HandSize);
        return picture.AddComponent(new Image { Sprite = shape, Color = color, RaycastTarget = false });
    }
}
