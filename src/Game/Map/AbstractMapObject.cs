using System.Numerics;
using Engine;

/// <summary>
/// A map object shown and hidden by its scale. It counts as visible while its scale's x is above 0, so an
/// object in the middle of a hide tween is still visible.
/// </summary>
public abstract class AbstractMapObject : Component
{
    public float _scaleDuration = Quenmoor.Utils.DefaultActionDuration;
    public Vector3 _initialScale;

    public Vector3 InitialScale => _initialScale;
    public float ScaleDuration => _scaleDuration;
    public bool IsVisible => Transform.LocalScale.X > 0;

    public abstract void Show();
    public abstract void Hide();

    public void SetVisibility(bool isVisible)
    {
        if (isVisible) Show();
        else Hide();
    }

    /// <summary>The authored scale is the shown one.</summary>
    protected override void Awake() => _initialScale = Transform.LocalScale;
}
