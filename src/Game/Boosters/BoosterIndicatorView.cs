using Engine;
using Engine.UI;
using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.View;

/// <summary>One indicator of the running-booster row: its kind and the fill that grows as the period runs out.</summary>
public class BoosterIndicatorView : Component
{
    public BoosterType BoosterType;
    public Image? FillImage;
}
