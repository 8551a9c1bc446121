namespace Quenmoor;

/// <summary>A signal raised once: its listeners are called and dropped then, and a listener added later is called at once.</summary>
public sealed class OnceSignal
{
    private Action? _listeners;

    public bool IsRaised { get; private set; }

    public void Raise()
    {
        if (IsRaised) return;
        IsRaised = true;
        var listeners = _listeners;
        _listeners = null;
        listeners?.Invoke();
    }

    /// <summary>A missing callback is ignored.</summary>
    public void WhenRaised(Action? callback)
    {
        if (callback == null) return;
        if (IsRaised) callback();
        else _listeners += callback;
    }
}
