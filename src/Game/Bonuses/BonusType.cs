namespace Quenmoor.Gen2.SOData;

/// <summary>Kind of a global bonus.</summary>
public enum BonusType
{
    Income = 0,
    Offline = 1,
}
