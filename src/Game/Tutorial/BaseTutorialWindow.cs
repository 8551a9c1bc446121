/*
 * Runs a one-time tutorial whose trigger is hooked up by subclasses through ChildSubscribe and
 * ChildUnsubscribe. Load must come before Subscribe, which otherwise sees an unfinished tutorial
 * and hooks it up again. Show completes it in memory, and Save makes that last.
 */
using Engine;
using Quenmoor.UI;

namespace Quenmoor.Ostravel;

/// <summary>A tutorial window with a saved completion flag under "tutorial_" and its key; shown once, in front of the window queue.</summary>
public class BaseTutorialWindow : Component, ISubscribable
{
    public const string PrefixKey = "tutorial";

    /// <summary>
    /// Each tutorial needs its own value, or they share one completion flag; the default gives
    /// "tutorial_tutorial".
    /// </summary>
    public string tutorialKey = "tutorial";
    public UIManager? uiManager;
    public UIWindow? window;

    private bool _completed;
    private bool _subscribed;

    public readonly OnceSignal OnLoaded = new();

    public bool Subscribed => _subscribed;
    private string Key => PrefixKey + "_" + tutorialKey;

    public void Load()
    {
        if (OnLoaded.IsRaised) return;
        // Read before the signal is raised, so callbacks find the flag settled.
        _completed = Utils.GetInt(Key, 0) == 1;
        OnLoaded.Raise();
    }

    public void SubscribeToLoadFinishEvent(Action? callback) => OnLoaded.WhenRaised(callback);

    public void Subscribe()
    {
        if (_subscribed || _completed) return;
        ChildSubscribe();
        _subscribed = true;
    }

    public void Unsubscribe()
    {
        if (!_subscribed) return;
        ChildUnsubscribe();
        _subscribed = false;
    }

    public void Show()
    {
        // Set even when no window is assigned.
        _completed = true;
        Unsubscribe();
        if (window != null) uiManager?.ForceWindow(window);
    }

    public void Save() => Utils.SetInt(Key, _completed ? 1 : 0);

    protected virtual void ChildSubscribe()
    {
    }

    protected virtual void ChildUnsubscribe()
    {
    }
}
