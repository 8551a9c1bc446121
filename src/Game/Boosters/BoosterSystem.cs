using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Turns each booster's end date into its active flag, marks a kind acquired once it has been in stock,
/// and shows the boosters' tool button once any kind was acquired.
/// </summary>
public class BoosterSystem : Component, ISystem
{
    public required UITool _boosterToolsButton;
    public required BoosterIndicatorsLocator _boosterIndicatorsLocator;

    private DateTime? _lastNow;

    public void Initialize()
    {
        _boosterToolsButton.IsVisible = GameModel.Boosters.Values.Any(booster => booster.IsAcquired.Value);
    }

    /// <summary>Puts the running-booster row back in its saved order; the game itself never calls it.</summary>
    public void SetIndicatorsLocator() => _boosterIndicatorsLocator.Initialize();

    /// <summary>
    /// The active flag is assigned only when it differs, so its change flag marks a start or an end. When
    /// the clock steps back, every end date moves back with it: a running booster keeps the time it had
    /// left and one that has ended stays ended.
    /// </summary>
    public void LogicTick()
    {
        var now = GameTime.UtcNow;
        var stepBack = _lastNow is { } last && now < last ? last - now : TimeSpan.Zero;
        _lastNow = now;
        foreach (Booster booster in GameModel.Boosters.Values)
        {
            if (stepBack > TimeSpan.Zero) booster.EndDate.Value -= stepBack;
            bool active = now < booster.EndDate.Value;
            if (active != booster.IsActive.Value) booster.IsActive.Value = active;
            if (booster.Quantity.changed && booster.Quantity.Value > 0 && !booster.IsAcquired.Value)
                booster.IsAcquired.Value = true;
        }
    }

    /// <summary>The tool button is shown here and never hidden again.</summary>
    public void ViewTick()
    {
        if (GameModel.Boosters.Values.Any(booster => booster.IsAcquired.changed))
            _boosterToolsButton.IsVisible = true;
    }
}
