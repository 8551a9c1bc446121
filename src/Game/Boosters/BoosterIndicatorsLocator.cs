using Engine;
using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The row of running-booster indicators: the latest started stands first, and the order is kept in the
/// preference store across runs. The row's layout group places the shown indicators in row order.
/// </summary>
public class BoosterIndicatorsLocator : Component
{
    public const string BoosterIndicatorSiblingKey = "BoosterIndicatorSibling";

    public BoosterIndicatorView[] _boosterIndicators = [];

    public int IndicatorsCount => _boosterIndicators.Length;

    public static string KeyOf(int index) => string.Format("{0}_{1}", BoosterIndicatorSiblingKey, index);

    /// <summary>
    /// Restores the saved order; with nothing saved the built order stays. Indicators are placed by their
    /// saved positions, so a damaged save still gives every indicator a place.
    /// </summary>
    public void Initialize()
    {
        var saved = Enumerable.Range(0, IndicatorsCount).Select(i => Utils.GetInt(KeyOf(i), 0)).ToArray();
        if (saved.All(position => position == 0)) return;
        var order = Enumerable.Range(0, IndicatorsCount).OrderBy(i => saved[i]).ThenBy(i => i).ToList();
        foreach (var index in order) _boosterIndicators[index].Transform.SetAsLastSibling();
    }

    public void SetBoosterActive(BoosterType type)
    {
        var indicator = _boosterIndicators.FirstOrDefault(view => view.BoosterType == type);
        if (indicator == null) return;
        indicator.Transform.SetAsFirstSibling();
    }

    public int[] CalculateSiblingIndexes() => _boosterIndicators.Select(view => view.Transform.SiblingIndex).ToArray();

    /// <summary>The game whose running state allows writes; without one, writes always go through.</summary>
    public GameController? _controller;

    /// <summary>
    /// Written for the game's next save, which flushes; built before the game controller, so the quit write
    /// lands before the quit save. Nothing is written while the game is not running (before start-up or
    /// after a reset), so such a store stays as it is.
    /// </summary>
    public void Save()
    {
        if (_controller is { IsInitialized: false }) return;
        var positions = CalculateSiblingIndexes();
        for (int i = 0; i < positions.Length; i++) Utils.SetInt(KeyOf(i), positions[i]);
    }

    public void CollectDependencies() =>
        _boosterIndicators = GameObject.Children.Select(child => child.GetComponent<BoosterIndicatorView>())
            .OfType<BoosterIndicatorView>().ToArray();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationFocus(bool focused) => Save();

    protected override void OnApplicationQuit() => Save();
}
