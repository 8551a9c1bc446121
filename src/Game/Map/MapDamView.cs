using System.Numerics;
using Engine.Tweening;

namespace Quenmoor.Gen2.View;

/// <summary>A river's dam on the map, shown once the river's last station (12 × the switcher id) is bought.</summary>
public class MapDamView : AbstractMapObject
{
    public int _levelSwitcherId;

    public int LevelSwitcherId => _levelSwitcherId;

    /// <summary>The station whose purchase shows the dam.</summary>
    public int StationId => 12 * _levelSwitcherId;

    public override void Show()
    {
        if (IsVisible) return;
        Transform.TweenLocalScale(_initialScale, _scaleDuration);
    }

    public override void Hide() => Transform.LocalScale = Vector3.Zero;
}
