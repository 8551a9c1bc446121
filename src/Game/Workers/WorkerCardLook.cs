namespace Quenmoor.Gen2.Worker;

/// <summary>The four looks of a worker card.</summary>
public enum WorkerCardLook
{
    None,
    Locked,
    Available,
    Active,
    Cooldown,
}
