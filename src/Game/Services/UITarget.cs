namespace Quenmoor.Ostravel.Services;

/// <summary>Named interface elements that other code may look up.</summary>
public enum UITarget
{
    TimeBonusIcon = 0,
    PlayerMoneyLabel = 1,
}
