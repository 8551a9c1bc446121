using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The flying bonus box.</summary>
public class FlyBonusView : Component
{
}
