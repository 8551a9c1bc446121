using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>One power station of the stations view.</summary>
public class StationView : Component
{
}
