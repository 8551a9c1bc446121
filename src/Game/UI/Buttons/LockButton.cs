using Engine;
using Engine.UI;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// Base of a map button that opens a lock window for its map building: it takes the interface button of
/// its own object and answers its clicks with Click until it is destroyed.
/// </summary>
public abstract class LockButton<TMapBuilding> : Component where TMapBuilding : class
{
    public TMapBuilding? _mapBuilding;
    public UIWindow? _lockWindow;
    public TranslatorWithParameters? _lockWindowText;
    public TranslatorWithParameters? _lockWindowTitle;
    public Button? _button;

    public TMapBuilding? MapBuilding => _mapBuilding;
    public UIWindow? LockWindow => _lockWindow;
    public TranslatorWithParameters? LockWindowText => _lockWindowText;
    public TranslatorWithParameters? LockWindowTitle => _lockWindowTitle;

    public abstract void Click();

    /// <summary>Finds the building in the object three levels up, inactive ones included.</summary>
    public void Collect()
    {
        var top = GameObject.Parent?.Parent?.Parent;
        _mapBuilding = top?.GetComponentInChildren<TMapBuilding>(includeInactive: true);
    }

    protected override void Awake()
    {
        _button = GameObject.GetComponent<Button>()
            ?? throw new InvalidOperationException($"'{GameObject.Name}' has no button for its lock window");
        _button.OnClick.AddListener(Click);
    }

    protected override void OnDestroy() => _button?.OnClick.RemoveAllListeners();
}
