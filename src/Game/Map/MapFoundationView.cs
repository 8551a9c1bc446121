using System.Numerics;
using Engine.Tweening;

namespace Quenmoor.Gen2.View;

/// <summary>A building foundation on the map, shown once its city is open.</summary>
public class MapFoundationView : AbstractMapObject
{
    public int _cityForShowFoundation;

    public int CityForShowFoundation => _cityForShowFoundation;

    /// <summary>Grows again from where it stands, also when already shown.</summary>
    public override void Show() => Transform.TweenLocalScale(_initialScale, _scaleDuration);

    public override void Hide() => Transform.LocalScale = Vector3.Zero;
}
