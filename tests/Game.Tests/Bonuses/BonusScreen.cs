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
public sealed class BonusScreen
{
    private readonly GameDriver game;

    public BonusScreen(GameDriver game) => this.game = game;

    public const int MoneyIncome = 1;
    public const int GoldIncome = 2;
    public const int MoneyOffline = 3;
    public const int GoldOffline = 4;

    private BonusPanel? panel;

    public BonusPanel Panel => panel ?? throw new InvalidOperationException("the panel has not been built");

    /// <summary>Starts the game with its bonus window; the setup runs on the loaded model after the first frame.</summary>
    public void PlayWithBonuses(Action? setup = null)
    {
        game.Play(() => panel = game.Game.Bonuses);
        setup?.Invoke();
    }

    public BonusView Card(int id) => Panel.Cards.Single(card => card.ID == id);

    public static Bonus Bonus(int id) => GameModel.GetBonusById(id);

    /// <summary>Clicks the heads-up button and lets the window slide in.</summary>
    public void OpenWindow()
    {
        game.Click(Panel.OpenButton);
        game.RunSeconds(1);
        Assert.True(Panel.Window.IsVisible);
    }
}
