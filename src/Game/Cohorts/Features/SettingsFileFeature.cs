using System.Text.Json.Serialization;
using Quenmoor.Gen2;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>A feature that puts settings read from their own file into the game controller's world settings.</summary>
public abstract class SettingsFileFeature : IActivatableFeature, ISceneBoundFeature
{
    /// <summary>The settings' file, under the data folder.</summary>
    public string file = "";

    [JsonIgnore] public GameController? controller;

    public void Bind(FeatureTargets targets) => controller = targets.Controller;

    public abstract void Activate();

    protected GameController Controller => controller ?? throw new InvalidOperationException("the feature has no game controller");

    /// <summary>The settings the loader read for the feature.</summary>
    protected static T Read<T>(T? settings) where T : class =>
        settings ?? throw new InvalidOperationException("the feature holds no settings: its file was not read");
}
