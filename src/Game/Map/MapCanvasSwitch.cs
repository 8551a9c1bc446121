using Engine.Rendering;

namespace Quenmoor.UI;

/// <summary>
/// A map canvas takes taps and is drawn only while the map camera runs, so the map's world buttons never
/// catch a tap meant for the stations view.
/// </summary>
public class MapCanvasSwitch : AbstractGraphicRaycasterSwitcher<Camera>
{
    protected override void Awake() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (_graphicRaycaster == null) return;
        bool on = _dependence is { IsActiveAndEnabled: true };
        if (_graphicRaycaster.Enabled != on) _graphicRaycaster.Enabled = on;
    }
}
