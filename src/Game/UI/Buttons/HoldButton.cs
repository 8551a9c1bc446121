/*
 * Counts the scaled time a pointer stays down and raises _onHold when it reaches _duration.
 * Releasing earlier stops the count, and the next press starts again from zero.
 */
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;

namespace Assets.Scripts;

/// <summary>Fires once, with a short vibration, after being held down for its duration of scaled time.</summary>
public class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float DefaultDuration = 5f;

    internal float _duration = DefaultDuration;
    internal readonly UiEvent _onHold = new();
    public bool pressed;
    public float timer;

    public void OnPointerDown(PointerEventData data)
    {
        pressed = true;
        timer = 0f;
    }

    public void OnPointerUp(PointerEventData data) => pressed = false;

    protected override void Update()
    {
        if (!pressed) return;
        timer += Time.DeltaTime;
        if (timer < _duration) return;
        // Cleared before the listeners run, so later frames return early until a new press.
        pressed = false;
        Scene.GetService<Haptics>().Vibrate();
        _onHold.Invoke();
    }
}
