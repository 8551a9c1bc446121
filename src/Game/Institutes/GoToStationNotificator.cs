using System.Globalization;
using Engine;
using Engine.UI;
using R3;

/// <summary>A badge with the sum of the counts of several menus, kept up to date by subscription.</summary>
public class GoToStationNotificator : Component
{
    public GameObject? _notificator;
    public Text? _counter;
    public List<IHaveNotificator> _notificators = new();

    private readonly CompositeDisposable _disposable = new();

    protected override void Awake()
    {
        foreach (var menu in _notificators) menu.NotificationCount.Subscribe(NotificationCountOnChanged).AddTo(_disposable);
    }

    /// <summary>The value passed is not used: the badge shows the sum of every menu's current count.</summary>
    public void NotificationCountOnChanged(int count)
    {
        int sum = _notificators.Sum(menu => menu.NotificationCount.Value);
        _notificator?.SetActive(sum > 0);
        if (sum > 0 && _counter != null) _counter.Value = sum.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy() => _disposable.Clear();
}
