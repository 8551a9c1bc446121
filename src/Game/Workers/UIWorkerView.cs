using Engine;

namespace Quenmoor.Gen2.Worker;

/// <summary>One worker card of the worker window.</summary>
public class UIWorkerView : Component
{
}
