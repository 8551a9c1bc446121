using Quenmoor.Gen2.Bot;

namespace Game.Tests.Tools;

/// <summary>A station, wheel or bonus the buying rules see, with every answer set by the case.</summary>
public class FakeModel(string name, double cost, double income = 0, int level = 0, bool active = true) : IBotModel
{
    public string BotName { get; } = name;
    public string BotParent => "";
    public double BotCost { get; set; } = cost;
    public int BotLevel { get; set; } = level;
    public int BotMaxLevel { get; set; } = 10;
    public double BotIncome { get; } = income;
    public bool ActiveForBot { get; set; } = active;
    public bool IsFirstUpgrade => BotLevel == 0;
    public bool CanBeUpgrade => ActiveForBot && BotLevel < BotMaxLevel;
    public bool TryUpgrade() => throw new InvalidOperationException("the decision only chooses");
    public override string ToString() => BotName;
}

/// <summary>A river with its two tracks; its availability also asks for the money, as a river's does.</summary>
public sealed class FakeRiver(string name, double levelCost, double widthCost, int level = 1, int width = 1, bool available = true)
    : FakeModel(name, levelCost, 0, level, available), IBotTwoLevelModel
{
    public double Money { get; set; }
    public int WidthMaxLevel { get; set; } = 3;
    public int WidthLevel { get; set; } = width;
    public double WidthPrice { get; } = widthCost;
    public bool IsWidthFirstUpgrade => WidthLevel == 0;
    public bool WidthCanBeUpgrade => ActiveForBot && Money >= WidthPrice;
    public new bool CanBeUpgrade => ActiveForBot && Money >= BotCost;
    bool IBotModel.CanBeUpgrade => CanBeUpgrade;
    public bool TryWidthUpgrade() => throw new InvalidOperationException("the decision only chooses");
}
