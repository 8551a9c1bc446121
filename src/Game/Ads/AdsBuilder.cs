/*
 * Turns authored pacing into an AdsManager component on a new child object. One overload loads and
 * checks the settings and passes them to the other, which copies them field by field. The manager
 * stays idle until its InitializeAds succeeds.
 */
using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Services;

/// <summary>Places the ads manager under a parent, paced by the authored ads.json.</summary>
public static class AdsBuilder
{
    public const string ObjectName = "AdsManager";

    /// <summary>Reads ads.json first; bad data raises a GameDataException before anything is made.</summary>
    public static AdsManager Build(GameObject parent, string dataFolder, IPublisherServices publisher) =>
        Build(parent, AdsSettingsLoader.Load(dataFolder), publisher);

    public static AdsManager Build(GameObject parent, AdsSettings settings, IPublisherServices publisher)
    {
        // Checked before the child is created, so a null publisher leaves nothing behind in the
        // scene.
        ArgumentNullException.ThrowIfNull(publisher);
        var manager = new AdsManager
        {
            publisherServices = publisher,
            noAdDelay = settings.noAdDelay,
            rateAppDelay = settings.rateAppDelay,
            softInterstitialDelay = settings.softInterstitialDelay,
            hardInterstitialDelay = settings.hardInterstitialDelay,
            posterShowDuration = settings.posterShowDuration,
            posterInterval = settings.posterInterval,
            audioAdFirstCooldown = settings.audioAdFirstCooldown,
            audioAdCooldown = settings.audioAdCooldown,
        };
        // The manager joins the scene with its pacing already set; adPoster and ForceInterstitial
        // keep their defaults here.
        return parent.CreateChild(ObjectName).AddComponent(manager);
    }
}
