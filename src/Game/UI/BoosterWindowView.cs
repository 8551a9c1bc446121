using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The booster window.</summary>
public class BoosterWindowView : Component
{
}
