/// <summary>The kind of a reward; the booster kinds stand for the boosters of ids 1 to 3.</summary>
public enum RewardType
{
    Money = 0,
    Gold = 1,
    BoosterX2 = 2,
    BoosterX5 = 3,
    BoosterX10 = 4,
}
