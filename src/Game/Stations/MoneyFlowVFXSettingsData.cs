using Engine.Rendering;

namespace Quenmoor.Ostravel.Settings;

/// <summary>The look of a station's money particles from a time-booster factor upward.</summary>
public class MoneyFlowVFXSettingsData
{
    public float MinTotalTimeBoostersModifier { get; set; }
    public float VFXSimulationSpeed { get; set; }

    /// <summary>Colour of the "$" amount texts the particles carry.</summary>
    public Color TextColor { get; set; }
}
