using Game.Tests.Harness;
using Quenmoor;
using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Boosters;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.Boosters;

/// <summary>
/// The real scene with the booster system standing before the income system, its controllers pressed
/// between frames, and rewarded videos answered by the test.
/// </summary>
public sealed class BoosterPlay
{
    private readonly GameDriver game;

    public BoosterPlay(GameDriver game) => this.game = game;

    private BoosterParts? parts;

    /// <summary>Completions of the rewarded videos asked for, with their placements, unanswered.</summary>
    public List<(Action<bool> Completion, string Placement)> Videos { get; } = new();

    public BoosterParts Parts => parts ?? throw new InvalidOperationException("the game has not been played");

    /// <summary>Builds and starts the game, its rewarded videos held for the test; the setup runs on the loaded model after the first frame.</summary>
    public void PlayWithBoosters(Action? setup = null)
    {
        game.Play(() =>
        {
            parts = game.Game.Boosters;
            foreach (var controller in parts.Controllers.Values)
                controller.showRewardedVideo = (completion, placement) => Videos.Add((completion, placement));
        });
        setup?.Invoke();
    }

    public BoosterController Control(BoosterType type) => Parts.Controllers[type];

    public static Booster Booster(BoosterType type) => GameModel.GetBoosterById((int)type);

    public static DateTime UtcNow => GameTime.UtcNow;

    private BoosterPanel? panel;

    public BoosterPanel Panel => panel ?? throw new InvalidOperationException("the panel has not been built");

    /// <summary>Plays the scene with its booster window; the setup runs on the loaded model.</summary>
    public void PlayWithPanel(Action? setup = null)
    {
        PlayWithBoosters(() => panel = game.Game.BoosterPanel);
        setup?.Invoke();
    }

    public UseBoosterView Card(BoosterType type) => Panel.Cards.Single(card => card.ID == type);

    /// <summary>Waits for the tool button to finish appearing, clicks it and lets the window slide in.</summary>
    public void OpenWindow()
    {
        game.RunSeconds(1);
        game.Click(Panel.ToolButton);
        game.RunSeconds(1);
    }
}
