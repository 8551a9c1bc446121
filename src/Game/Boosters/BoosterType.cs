namespace Quenmoor.Gen2.SOData;

/// <summary>Kind of a time booster; the value is also the booster's id.</summary>
public enum BoosterType
{
    Time2X = 1,
    Time5X = 2,
    Time10X = 3,
}
