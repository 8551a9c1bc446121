using Engine;
using Quenmoor.Gen2;
using Quenmoor.Gen2.System;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>The scene parts that features change; the cohort builder hands them to each feature before it can act.</summary>
public sealed record FeatureTargets(Scene Scene, GameController Controller, AdsManager? AdsManager, AdPoster? AdPoster,
    RewardGiverSystem? RewardBar = null);

/// <summary>A feature that points at parts of the scene, set once before it can act.</summary>
public interface ISceneBoundFeature
{
    void Bind(FeatureTargets targets);
}
