using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The end-of-content level-switch button.</summary>
public class FakeLevelSwitcherView : Component
{
}
