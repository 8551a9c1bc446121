using System.Numerics;
using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>A station's offset for its money effect; the effect takes its offsets from the world settings instead.</summary>
public class StationOffsets : Component
{
    public Vector3 _moneyVfxOffset;

    public Vector3 MoneyVfxOffset => _moneyVfxOffset;
}
