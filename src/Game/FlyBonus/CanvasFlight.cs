using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>Puts its interface element where a follower off the canvas stands, read as canvas units.</summary>
public class CanvasFlight : Component
{
    public required Transform follower;

    protected override void LateUpdate()
    {
        var at = follower.Position;
        RectTransform.Of(GameObject).AnchoredPosition = new Vector2(at.X, at.Y);
    }
}
