/// <summary>Currency in which an institute bonus is bought.</summary>
public enum BonusType
{
    MONEY = 0,
    GOLD = 1,
}
