namespace Quenmoor;

public static partial class Utils
{
    private static bool _isUIOpened;

    /// <summary>Raised by every assignment of IsUIOpened, equal values included.</summary>
    public static event Action<bool>? IsUIOpenedChanged;

    /// <summary>True while a window or a pressed button holds the input.</summary>
    public static bool IsUIOpened
    {
        get => _isUIOpened;
        set
        {
            _isUIOpened = value;
            IsUIOpenedChanged?.Invoke(value);
        }
    }

    /// <summary>No store, nothing holding the input and no listener, as at start-up.</summary>
    internal static void ResetToStart()
    {
        prefs = null;
        _isUIOpened = false;
        IsUIOpenedChanged = null;
        KeptTexts.Clear();
    }
}
