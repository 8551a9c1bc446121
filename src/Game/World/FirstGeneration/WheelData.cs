/*
 * Keeps one wheel's level as saved state and derives its cost and income from the authored curves,
 * so only the level is stored, under a key ending in the wheel's id.
 */
using System.Globalization;

namespace Quenmoor.Ostravel.Wheel;

/// <summary>Earlier layout: the run-time state of one wheel.</summary>
public class WheelData
{
    private readonly WheelSO _data;

    public WheelData(WheelSO data) => _data = data;

    public EventVariable<int> Level { get; } = new();
    public EventVariable<double> Cost { get; } = new();
    public EventVariable<double> Income { get; } = new();
    public int MaxLevel => _data.maxLevel;

    private string Key => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", WheelSO.LevelKey, _data.id);

    public void Load() => Level.SetUnevented(Utils.GetLevel(Key, _data.defaultLevel, 0, MaxLevel));

    public void Save() => Utils.SetInt(Key, Level.Value);

    /// <summary>
    /// Reads the current level, so call it after Load.
    /// </summary>
    public void Initialize()
    {
        Cost.SetUnevented(_data.Cost(Level.Value));
        Income.SetUnevented(_data.Income(Level.Value));
    }
}
