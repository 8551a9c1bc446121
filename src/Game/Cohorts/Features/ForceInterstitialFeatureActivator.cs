/*
 * Turns on ForceInterstitial on the ads manager that Bind stored; a null manager is accepted there
 * and throws InvalidOperationException only once the feature is activated.
 */
using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Sends due interstitials through the ad-break poster.</summary>
public sealed class ForceInterstitialFeatureActivator : IActivatableFeature, ISceneBoundFeature
{
    [JsonIgnore] public AdsManager? adManager;

    public void Bind(FeatureTargets targets) => adManager = targets.AdsManager;

    public void Activate() => (adManager ?? throw new InvalidOperationException("the scene has no ads manager")).ForceInterstitial = true;
}
