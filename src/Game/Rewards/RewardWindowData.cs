using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Rewards;

/// <summary>The reward window's groups of rewards (ui/reward-window.json); one group is offered at a time.</summary>
public sealed class RewardWindowData
{
    public const string FileName = "reward-window.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public List<List<IRewardResolver>> groups = new();

    public static RewardWindowData Load(string dataFolder) => Check.Read<RewardWindowData>(dataFolder, data => data.Validate());

    /// <summary>
    /// At least one group, none empty, amounts finite and above 0. The window has one booster label, which
    /// reads "x5", so it offers at most one booster reward, of the x5 kind.
    /// </summary>
    public void Validate()
    {
        bool booster = false;
        if (groups.Count == 0) throw Check.Fault("$.groups", "must hold at least one group");
        for (int g = 0; g < groups.Count; g++)
        {
            if (groups[g].Count == 0) throw Check.Fault($"$.groups[{g}]", "must hold at least one reward");
            for (int i = 0; i < groups[g].Count; i++)
            {
                string at = $"$.groups[{g}][{i}]";
                switch (groups[g][i])
                {
                    case GoldRewardData gold: Check.Positive(gold.Gold, at + ".Gold"); break;
                    case MoneyRewardData money: Check.Positive(money.Money, at + ".Money"); break;
                    case BoosterRewardData boosters:
                        if (booster) throw Check.Fault(at, "is a second booster reward; the window has one booster label");
                        booster = true;
                        if (boosters.BoosterType != BoosterType.Time5X) throw Check.Fault(at + ".BoosterType", "must be Time5X, the kind the label names");
                        if (boosters.Count < 1) throw Check.Fault(at + ".Count", "must be at least 1");
                        break;
                }
            }
        }
    }
}
