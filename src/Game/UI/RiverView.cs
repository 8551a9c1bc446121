using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>One river of the stations view.</summary>
public class RiverView : Component
{
}
