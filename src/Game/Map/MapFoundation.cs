/*
 * Remembers the transform's scale in OnSubscribe, which must run before a Hide, because Hide
 * zeroes the scale that would be remembered.
 */
using System.Numerics;

/// <summary>The earlier map foundation: shown from level 1 on.</summary>
public class MapFoundation : EarlierMapObject
{
    public void TryShowFoundation(int level)
    {
        if (level <= 0) Hide();
        else Show();
    }

    public override void Show() => GrowToShownScale();

    public override void Hide() => Transform.LocalScale = Vector3.Zero;

    protected override void OnSubscribe() => _initialScale = Transform.LocalScale;
}
