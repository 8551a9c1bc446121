namespace Quenmoor;

/// <summary>What a price is paid in.</summary>
public enum Currency
{
    Money = 0,
    Gold = 1,

    /// <summary>Paid by watching an advert.</summary>
    Reward = 2,
}
