namespace Quenmoor.Gen2.Bot;

/// <summary>What the balancing bot needs of an upgradable model: its labels, price, level, income and one upgrade step.</summary>
public interface IBotModel
{
    string BotName { get; }

    /// <summary>The label of the model it belongs to, or the empty string.</summary>
    string BotParent { get; }

    /// <summary>The money price of the next level.</summary>
    double BotCost { get; }

    int BotLevel { get; set; }
    int BotMaxLevel { get; }

    /// <summary>The income the buying rules compare with the cost.</summary>
    double BotIncome { get; }

    /// <summary>Whether the model may be bought at all now.</summary>
    bool ActiveForBot { get; }

    bool IsFirstUpgrade { get; }
    bool CanBeUpgrade { get; }

    /// <summary>Buys one level; true when it did.</summary>
    bool TryUpgrade();
}

/// <summary>A river's second track beside its level: its width.</summary>
public interface IBotTwoLevelModel : IBotModel
{
    int WidthMaxLevel { get; }
    int WidthLevel { get; set; }
    double WidthPrice { get; }
    bool IsWidthFirstUpgrade { get; }
    bool WidthCanBeUpgrade { get; }
    bool TryWidthUpgrade();
}
