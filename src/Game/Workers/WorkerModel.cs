namespace Quenmoor.Gen2.Worker;

/// <summary>A worker (manager) that stands on a station for a period.</summary>
public class WorkerModel
{
}
