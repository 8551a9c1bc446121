using Engine;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// Switches its features on: storing true applies the platform filter and calls every feature in its
/// list order. Created with activate already set, it does so at once.
/// </summary>
public class FeatureActivator : Component
{
    public bool activate;
    public Platform platform;

    /// <summary>The features on this activator's object, in the order it lists them.</summary>
    public List<IActivatableFeature> features = new();

    public bool Activate
    {
        get => activate;
        set
        {
            activate = value;
            if (value) ActivateFeatures();
        }
    }

    protected override void Awake()
    {
        if (activate) ActivateFeatures();
    }

    private void ActivateFeatures()
    {
        switch (platform)
        {
            case Platform.BOTH or Platform.ANDROID:
                foreach (var feature in features) feature.Activate();
                break;
            case Platform.IOS:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(platform), platform, "not a platform of the game");
        }
    }
}
