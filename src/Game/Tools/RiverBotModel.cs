using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Bot;

/// <summary>A river for the bot: the level track (a river at level 0 is opened for its unlock price) and the width track.</summary>
public sealed class RiverBotModel(River river, BotControllers controllers) : IBotTwoLevelModel
{
    public River River { get; } = river;

    public string BotName => "River" + River.ID;
    public string BotParent => "";

    /// <summary>What the next level costs through the river's buttons: the unlock price while it is closed.</summary>
    public double BotCost => River.Level.Value == 0 ? River.UnlockCost : River.LevelCost.Value;

    public int BotLevel
    {
        get => River.Level.Value;
        set => River.Level.Value = value;
    }

    public int BotMaxLevel => River.MaxLevel;
    public double BotIncome => 0;
    public bool ActiveForBot => River.Available.Value;
    public bool IsFirstUpgrade => BotLevel == 0;
    public bool CanBeUpgrade => ActiveForBot && BotMoney.Money >= BotCost;

    public bool TryUpgrade()
    {
        int before = River.Level.Value;
        if (before == 0) controllers.UnlockRiver(River.ID);
        else controllers.RaiseRiver(River.ID);
        return River.Level.Value > before;
    }

    public int WidthMaxLevel => River.MaxWidth;

    public int WidthLevel
    {
        get => River.Width.Value;
        set => River.Width.Value = value;
    }

    public double WidthPrice => River.WidthCost.Value;
    public bool IsWidthFirstUpgrade => River.Width.Value == 0;
    public bool WidthCanBeUpgrade => ActiveForBot && BotMoney.Money >= WidthPrice;

    public bool TryWidthUpgrade()
    {
        int before = River.Width.Value;
        controllers.WidenRiver(River.ID);
        return River.Width.Value > before;
    }
}
