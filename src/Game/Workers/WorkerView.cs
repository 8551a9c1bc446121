using Engine;

namespace Quenmoor.Gen2.Worker;

/// <summary>The worker figure standing on a station.</summary>
public class WorkerView : Component
{
}
