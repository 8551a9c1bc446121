using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The gift-box track along the river.</summary>
public class GiftBoxView : Component
{
}
