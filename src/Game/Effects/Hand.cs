using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Quenmoor;

/// <summary>An on-screen hand that follows the pointer for screen recordings: it tilts its finger and shows a circle while pressed.</summary>
public class Hand : Component
{
    public const float TiltDuration = 0.2f;

    public required RectTransform _hand;
    public required Transform _finger;
    public required Image _circle;

    /// <summary>x: the tilt in degrees when released, y: when pressed.</summary>
    public Vector2 _angles;

    public Tween? rotating;

    protected override void Update()
    {
        _hand.AnchoredPosition = PointerOnCanvas.Of(_hand.GameObject);
        var events = Scene.Events;
        if (events.PointerDown) Tilt(_angles.Y, pressed: true);
        else if (events.PointerUp) Tilt(_angles.X, pressed: false);
    }

    /// <summary>Replaces a running tilt where it stands.</summary>
    private void Tilt(float degrees, bool pressed)
    {
        rotating?.Kill();
        rotating = _finger.TweenLocalRotation(Rotations.FromEuler(0, 0, degrees), TiltDuration);
        _circle.GameObject.SetActive(pressed);
    }
}
