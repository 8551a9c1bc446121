using Engine;
using Engine.UI;

namespace Quenmoor.UI;

/// <summary>Switches the hits of a canvas by something it depends on.</summary>
public abstract class AbstractGraphicRaycasterSwitcher<TDependence> : Component where TDependence : class
{
    public TDependence? _dependence;
    public Canvas? _graphicRaycaster;

    public TDependence? Dependence
    {
        get => _dependence;
        set => _dependence = value;
    }

    public Canvas? GraphicRaycaster
    {
        get => _graphicRaycaster;
        set => _graphicRaycaster = value;
    }
}
