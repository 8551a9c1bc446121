using Engine;

namespace Quenmoor;

/// <summary>An empty component with no behaviour.</summary>
public sealed class NewBehaviourScript : Component
{
}
