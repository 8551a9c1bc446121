using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// A hand that follows the pointer on screen recordings: it turns on a press and back on the release, and
/// every press leaves a ring that grows and fades.
/// </summary>
public class VideoMouseHandController : Component
{
    public const float RotateDuration = 0.125f;
    public const float RingGrowDuration = 0.5f;
    public const float RingScale = 3f;
    public const float RingFadeInDuration = 0.2f;
    public const float RingFadeOutDuration = 0.3f;

    public Vector3 rotateOnMouseDown;
    public Vector3 defaultRotateOnMouseUp;

    /// <summary>A ring with a canvas group, copied under the parent for each press.</summary>
    public required Template<CanvasGroup> particleClickCircle;
    public required GameObject parentCircle;

    public Tween? rotateHandSprite;

    protected override void Update()
    {
        var hand = RectTransform.Of(GameObject);
        hand.AnchoredPosition = PointerOnCanvas.Of(GameObject);
        var events = Scene.Events;
        if (events.PointerDown)
        {
            Rotate(rotateOnMouseDown);
            SpawnRing(hand.AnchoredPosition);
        }
        else if (events.PointerUp)
        {
            Rotate(defaultRotateOnMouseUp);
        }
    }

    private void Rotate(Vector3 degrees)
    {
        rotateHandSprite?.Kill();
        rotateHandSprite = Transform.TweenLocalRotation(Rotations.FromEuler(degrees), RotateDuration);
    }

    private void SpawnRing(Vector2 position)
    {
        var ring = particleClickCircle(parentCircle);
        var rect = RectTransform.Of(ring.GameObject);
        rect.AnchoredPosition = position;
        ring.Transform.LocalRotation = Quaternion.Identity;
        ring.Transform.LocalScale = Vector3.Zero;
        ring.Alpha = 0f;
        ring.Transform.TweenLocalScale(new Vector3(RingScale), RingGrowDuration).SetLink(ring.GameObject)
            .OnComplete(() => ring.GameObject.Destroy());
        var fade = Scene.Tweens.Sequence();
        fade.Append(Scene.Tweens.To(() => ring.Alpha, a => ring.Alpha = a, 1f, RingFadeInDuration));
        fade.Append(Scene.Tweens.To(() => ring.Alpha, a => ring.Alpha = a, 0f, RingFadeOutDuration));
        fade.SetLink(ring.GameObject);
    }
}
