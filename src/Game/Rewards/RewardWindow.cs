using Quenmoor.Ostravel.Services;

namespace Quenmoor.Gen2.Rewards;

/// <summary>The older reward window, started by an explicit initialisation that binds its button.</summary>
public class RewardWindow : RewardGroupWindow, IInitializable
{
    private bool _initialized;

    public event Action? OnInitialized;

    public void Initialize()
    {
        if (_initialized) return;
        _rewardButton?.onClick.AddListener(ShowReward);
        _initialized = true;
        var subscribers = OnInitialized;
        OnInitialized = null;
        subscribers?.Invoke();
    }

    /// <summary>Calls back at once when initialised already, else once initialisation is done.</summary>
    public void SubscribeToInitializeFinishEvent(Action? callback)
    {
        if (callback == null) return;
        if (_initialized) callback();
        else OnInitialized += callback;
    }
}
