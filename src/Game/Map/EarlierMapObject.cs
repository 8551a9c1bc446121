using Engine.Tweening;
using Quenmoor;

/// <summary>
/// The life cycle the earlier map objects share: initialised once, with late listeners called at once,
/// and subscribed once, when the shown scale is recorded by those that record it then.
/// </summary>
public abstract class EarlierMapObject : AbstractMapObject
{
    private bool _subscribed;

    public readonly OnceSignal OnInitialized = new();

    public void Initialize()
    {
        if (OnInitialized.IsRaised) return;
        OnInitialize();
        OnInitialized.Raise();
    }

    public void SubscribeToInitializeFinishEvent(Action callback) => OnInitialized.WhenRaised(callback);

    public void Subscribe()
    {
        if (_subscribed) return;
        OnSubscribe();
        _subscribed = true;
    }

    public void Unsubscribe() => _subscribed = false;

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnSubscribe()
    {
    }

    /// <summary>Grows to the shown scale over the scale duration.</summary>
    protected void GrowToShownScale() => Transform.TweenLocalScale(InitialScale, ScaleDuration);
}
