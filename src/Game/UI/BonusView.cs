using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>One global-bonus card.</summary>
public class BonusView : Component
{
}
