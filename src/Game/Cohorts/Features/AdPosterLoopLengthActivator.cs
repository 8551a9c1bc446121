/*
 * Passes the authored loopLength to the poster that Bind took from the scene; a missing poster
 * gets through Bind and throws only when the feature is activated.
 */
using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Sets how many due interstitials make one ad break.</summary>
public sealed class AdPosterLoopLengthActivator : IActivatableFeature, ISceneBoundFeature
{
    [JsonIgnore] public AdPoster? adPoster;
    public int loopLength;

    public void Bind(FeatureTargets targets) => adPoster = targets.AdPoster;

    public void Activate() => (adPoster ?? throw new InvalidOperationException("the scene has no ad-break poster")).SetLoopLength(loopLength);
}
