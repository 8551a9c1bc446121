using Quenmoor;
using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Boosters;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;

namespace Game.Tests.Boosters;

/// <summary>
/// The real scene with the booster system standing before the income system, its controllers pressed
/// between frames, and rewarded videos answered by the test.
/// </summary>
public abstract class BoosterSceneTest : EconomySceneTest
{
    private BoosterParts? parts;

    /// <summary>Completions of the rewarded videos asked for, with their placements, unanswered.</summary>
    protected List<(Action<bool> Completion, string Placement)> Videos { get; } = new();

    protected BoosterParts Parts => parts ?? throw new InvalidOperationException("the game has not been played");

    /// <summary>Builds and starts the game, its rewarded videos held for the test; the setup runs on the loaded model after the first frame.</summary>
    protected void PlayWithBoosters(Action? setup = null)
    {
        Play(() =>
        {
            parts = Game.Boosters;
            foreach (var controller in parts.Controllers.Values)
                controller.showRewardedVideo = (completion, placement) => Videos.Add((completion, placement));
        });
        setup?.Invoke();
    }

    protected BoosterController Control(BoosterType type) => Parts.Controllers[type];

    protected static Booster Booster(BoosterType type) => GameModel.GetBoosterById((int)type);

    protected static DateTime UtcNow => GameTime.UtcNow;

    /// <summary>Runs the given virtual seconds in coarse frames, so long periods pass quickly.</summary>
    protected void RunCoarseSeconds(double seconds, double step = 0.5)
    {
        double fine = Host.Step;
        Host.Step = step;
        RunSeconds(seconds);
        Host.Step = fine;
    }
}
