using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>A switch between the stations view and the map.</summary>
public class TerritorySwitcherView : Component
{
}
