/*
 * Pairs a station's authored data with its changing state: the constructor wraps each authored
 * wheel, Load and Save carry the active flag through Utils under a key ending in the station's id,
 * and Initialize copies the authored cost.
 */
using System.Globalization;
using Quenmoor.Ostravel.Wheel;

namespace Quenmoor.Ostravel.Factory;

/// <summary>Earlier layout: the run-time state of one station and its wheels.</summary>
public class FactoryData
{
    private readonly FactorySO _data;

    public FactoryData(FactorySO data)
    {
        _data = data;
        Wheels = data.wheels.Select(w => new WheelData(w)).ToList();
    }

    public EventVariable<bool> Active { get; } = new();
    public EventVariable<double> Cost { get; } = new();
    public IReadOnlyList<WheelData> Wheels { get; }

    private string Key => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", FactorySO.ActiveKey, _data.id);

    /// <summary>
    /// The flag is stored as an integer, and only 1 reads back as active.
    /// </summary>
    public void Load() => Active.SetUnevented(Utils.GetInt(Key, _data.defaultActive ? 1 : 0) == 1);

    public void Save() => Utils.SetInt(Key, Active.Value ? 1 : 0);

    public void Initialize() => Cost.SetUnevented(_data.cost);
}
