using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>One water wheel of a station.</summary>
public class WheelView : Component
{
}
