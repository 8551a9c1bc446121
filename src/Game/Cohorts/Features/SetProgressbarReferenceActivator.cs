using System.Text.Json.Serialization;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Points the reward-bar system at another bar of the scene, named in the data and found when the feature is bound.</summary>
public sealed class SetProgressbarReferenceActivator : IActivatableFeature, ISceneBoundFeature
{
    /// <summary>The scene object that carries the bar.</summary>
    public string progressbarName = "";

    [JsonIgnore] public RewardGiverSystem? system;
    [JsonIgnore] public UICompletionBar? progressbar;

    public void Bind(FeatureTargets targets)
    {
        system = targets.RewardBar;
        progressbar = SceneObjects.Find(targets.Scene, [progressbarName])[0].GetComponent<UICompletionBar>()
            ?? throw new GameDataException(CohortData.FileName, "$.activators", $"'{progressbarName}' carries no reward bar");
    }

    public void Activate() => (system ?? throw new InvalidOperationException("the scene has no reward-bar system")).completionBar = progressbar;
}
