using Engine;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.UI;

/// <summary>
/// A tap on a map building that is still locked: opens its lock window with the building's title and
/// what it waits for, each filled into its text as a decimal integer.
/// </summary>
public abstract class WorldLock<TMapBuilding> : Component where TMapBuilding : class
{
    public TMapBuilding? _mapBuilding;
    public UIWindow? _lockWindow;
    public TranslatorWithParameters? _lockWindowText;
    public TranslatorWithParameters? _lockWindowTitle;
    public UIManager? _uiManager;

    public UIManager? UIManager => _uiManager;
    public TMapBuilding? MapBuilding => _mapBuilding;
    public UIWindow? LockWindow => _lockWindow;
    public TranslatorWithParameters? LockWindowText => _lockWindowText;
    public TranslatorWithParameters? LockWindowTitle => _lockWindowTitle;

    /// <summary>Where the scene's window manager is handed over.</summary>
    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    /// <summary>Nothing for an unlocked building.</summary>
    protected void OpenLockWindow(bool unlocked, int waitsFor, int title)
    {
        if (unlocked || _lockWindow == null || _uiManager == null) return;
        _uiManager.RequestOpen(_lockWindow);
        _lockWindowText?.SetParam(waitsFor.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _lockWindowTitle?.SetParam(title.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
