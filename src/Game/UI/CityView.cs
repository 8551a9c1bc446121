using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>A city on the map.</summary>
public class CityView : Component
{
}
