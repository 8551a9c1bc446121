using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>An institute on the map.</summary>
public class InstituteView : Component
{
}
