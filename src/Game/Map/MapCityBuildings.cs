using System.Numerics;
using Engine;
using Engine.Tweening;

/// <summary>
/// A city's buildings: scaled in and out as a whole, and grown stage by stage, one stage shown at a time.
/// </summary>
public class MapCityBuildings : AbstractMapObject
{
    public List<Transform> _cityVisuals = new();
    public readonly List<Vector3> _initialScales = new();
    public int _currentIndex = -1;

    private readonly BuildingsScale _scale = new();
    private Tween? _growing;

    public int CurrentIndex => _currentIndex;

    /// <summary>
    /// The stage a level shows, or null when it shows none: stages only grow, and a level past the last
    /// stage leaves the stage shown.
    /// </summary>
    public static int? NextStage(int currentIndex, int level, int stageCount) =>
        level <= stageCount - 1 && currentIndex < level ? Math.Max(0, level) : null;

    public override void Show() => _scale.Show(this);

    public override void Hide() => _scale.Hide(this);

    public void UpdateVisual(int level)
    {
        if (NextStage(_currentIndex, level, _cityVisuals.Count) is not { } stage) return;
        _currentIndex = stage;
        foreach (var visual in _cityVisuals) visual.GameObject.SetActive(false);
        var shown = _cityVisuals[_currentIndex];
        shown.LocalScale = Vector3.Zero;
        shown.GameObject.SetActive(true);
        _growing?.Kill();
        _growing = shown.TweenLocalScale(_initialScales[_currentIndex], _scaleDuration);
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var visual in _cityVisuals) _initialScales.Add(visual.LocalScale);
    }
}
