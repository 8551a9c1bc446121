using Engine;

namespace Quenmoor.Gen2.Worker;

/// <summary>The worker window.</summary>
public class UIWorkerWindowView : Component
{
}
