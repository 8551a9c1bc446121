using Engine;

namespace Quenmoor.UI;

/// <summary>
/// Who holds the player's input in a scene: the open modal window and the buttons being pressed, kept
/// apart so that a button let go does not free the input while a window is open, nor a window closed
/// while a button is held. Utils.IsUIOpened is written from both after every change.
/// </summary>
public sealed class UIInputLock
{
    private readonly HashSet<object> _holders = new();
    private bool _windowOpen;

    public static UIInputLock Of(Scene scene) => scene.GetService<UIInputLock>();

    public bool WindowOpen
    {
        get => _windowOpen;
        set
        {
            _windowOpen = value;
            Publish();
        }
    }

    public bool IsHeld => _holders.Count > 0;

    public void Hold(object holder)
    {
        _holders.Add(holder);
        Publish();
    }

    public void Release(object holder)
    {
        _holders.Remove(holder);
        Publish();
    }

    private void Publish() => Utils.IsUIOpened = _windowOpen || _holders.Count > 0;
}
