using Engine;
using Engine.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>A registry of named interface elements; a second instance removes itself.</summary>
public class UITargetService : SceneSingleton<UITargetService>
{
    public sealed record Target(UITarget Key, RectTransform UIElement);

    public List<Target> targets = new();

    private Dictionary<UITarget, RectTransform> _targetMap = new();

    /// <summary>Two targets with one key make this fail.</summary>
    protected override void Awake()
    {
        base.Awake();
        _targetMap = targets.ToDictionary(t => t.Key, t => t.UIElement);
    }

    /// <summary>A key that was not registered fails.</summary>
    public RectTransform GetTarget(UITarget key) => _targetMap[key];
}
