using System.Numerics;
using Engine.Tweening;

/// <summary>
/// Grows map buildings to their authored scale and shrinks them away. A show that arrives while a hide is
/// still shrinking them turns them back, so buildings asked to show never end hidden.
/// </summary>
public sealed class BuildingsScale
{
    private Tween? _scaling;
    private bool _hiding;

    public void Show(AbstractMapObject buildings)
    {
        if (buildings.IsVisible && !(_hiding && _scaling is { IsActive: true })) return;
        To(buildings, buildings.InitialScale, hiding: false);
    }

    public void Hide(AbstractMapObject buildings)
    {
        if (!buildings.IsVisible) return;
        To(buildings, Vector3.Zero, hiding: true);
    }

    private void To(AbstractMapObject buildings, Vector3 scale, bool hiding)
    {
        _scaling?.Kill();
        _hiding = hiding;
        _scaling = buildings.Transform.TweenLocalScale(scale, buildings.ScaleDuration);
    }
}
