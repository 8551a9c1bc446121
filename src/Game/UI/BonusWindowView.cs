using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The global-bonus window's badge holder.</summary>
public class BonusWindowView : Component
{
}
