/*
 * Bind stores the scene, and Activate then hands one sprite, built from shape and color, to the
 * buttons present at that moment; buttons created later are not reached.
 */
using System.Text.Json.Serialization;
using Engine;
using Engine.Rendering;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Gives every world button in the scene, active or not, this background sprite.</summary>
public sealed class SwitchUpgradeButtonSpriteActivator : IActivatableFeature, ISceneBoundFeature
{
    public string shape = SpriteShape.Square;
    public Color color = Color.White;
    [JsonIgnore] public Scene? scene;

    public void Bind(FeatureTargets targets) => scene = targets.Scene;

    public void Activate()
    {
        var sprite = new Sprite(shape, color);
        // Calling Activate before Bind ends in this exception, before any button is touched.
        foreach (var button in (scene ?? throw new InvalidOperationException("the feature is not bound to a scene")).FindComponents<Button3D>(includeInactive: true))
            button.SetBackgroundSprite(sprite);
    }
}
