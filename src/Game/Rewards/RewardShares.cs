namespace Quenmoor.Gen2.Rewards;

/// <summary>How many icons a reward flies with and what each of them credits on arrival.</summary>
public static class RewardShares
{
    /// <summary>One icon below a value of 1, else one per whole unit up to the maximum.</summary>
    public static int IconCount(double value, int maxCount)
    {
        int whole = (int)value;
        return whole < 1 ? 1 : Math.Min(whole, maxCount);
    }

    /// <summary>
    /// Money splits into equal parts that add up to the value; gold and boosters split the whole value
    /// by integer division, the last icon taking the remainder, so the fraction is dropped.
    /// </summary>
    public static double[] Split(RewardType reward, double value, int count)
    {
        var shares = new double[count];
        if (reward == RewardType.Money)
        {
            Array.Fill(shares, value / count);
            return shares;
        }
        int whole = (int)value;
        Array.Fill(shares, whole / count);
        shares[count - 1] += whole % count;
        return shares;
    }
}
