using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The heads-up panel: money, gold and income per second.</summary>
public class TopPanelView : Component
{
}
