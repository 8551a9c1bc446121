using Engine;
using Engine.Physics;
using Quenmoor;

/// <summary>
/// The earlier map borders: the first border bounds the camera when subscribed; unlocking switches every
/// border off and the one that bounds the camera back on.
/// </summary>
public class MapZones : Component
{
    public List<Collider> _allBorders = new();

    /// <summary>Borders by level switcher; kept with the zones' data, nothing reads it.</summary>
    public Dictionary<int, Collider> _switcherIdToBorder = new();

    /// <summary>The volume that bounds the earlier map camera.</summary>
    public Collider? _confinerVolume;

    private bool _subscribed;

    public readonly OnceSignal OnInitialized = new();

    public void Initialize() => OnInitialized.Raise();

    public void SubscribeToInitializeFinishEvent(Action callback) => OnInitialized.WhenRaised(callback);

    public void Subscribe()
    {
        if (_subscribed) return;
        if (_allBorders.Count > 0) _confinerVolume = _allBorders[0];
        _subscribed = true;
    }

    public void Unsubscribe() => _subscribed = false;

    /// <summary>A level switcher's change does not move the borders.</summary>
    public void LevelOnActiveChanged(bool active)
    {
    }

    public void UnlockBorders()
    {
        foreach (var border in _allBorders) border.GameObject.SetActive(false);
        _confinerVolume?.GameObject.SetActive(true);
    }
}
