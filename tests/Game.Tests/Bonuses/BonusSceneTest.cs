using Engine;
using Engine.Input;
using Engine.UI;
using Game.Tests.Economy;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Startup;
using Quenmoor.UI;

namespace Game.Tests.Bonuses;

/// <summary>The real scene with the bonus window, its heads-up button and the bonuses system before the income system, played by clicks.</summary>
public abstract class BonusSceneTest : EconomySceneTest
{
    protected const int MoneyIncome = 1;
    protected const int GoldIncome = 2;
    protected const int MoneyOffline = 3;
    protected const int GoldOffline = 4;

    private BonusPanel? panel;

    protected BonusPanel Panel => panel ?? throw new InvalidOperationException("the panel has not been built");

    /// <summary>Starts the game with its bonus window; the setup runs on the loaded model after the first frame.</summary>
    protected void PlayWithBonuses(Action? setup = null)
    {
        Play(() => panel = Game.Bonuses);
        setup?.Invoke();
    }

    protected BonusView Card(int id) => Panel.Cards.Single(card => card.ID == id);

    protected static Bonus Bonus(int id) => GameModel.GetBonusById(id);

    protected static BooledVariable<double> Gold => GameModel.Player.Gold;

    /// <summary>Clicks the heads-up button and lets the window slide in.</summary>
    protected void OpenWindow()
    {
        Click(Panel.OpenButton);
        RunSeconds(1);
        Assert.True(Panel.Window.IsVisible);
    }
}
