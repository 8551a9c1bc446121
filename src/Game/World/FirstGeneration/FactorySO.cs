using Quenmoor.Ostravel.Wheel;

namespace Quenmoor.Ostravel.Factory;

/// <summary>Earlier layout: the authored price and wheels of one station.</summary>
public class FactorySO
{
    public const string ActiveKey = "factory_active";

    public uint id;
    public bool defaultActive;
    public double cost;
    public WheelSO[] wheels = [];

    public uint Id => id;
    public bool DefaultActive => defaultActive;
    public double Cost => cost;
    public IReadOnlyList<WheelSO> Wheels => wheels;
}
