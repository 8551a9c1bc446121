using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>One time-booster card.</summary>
public class BoosterView : Component
{
}
