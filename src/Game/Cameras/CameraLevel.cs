using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>Places the camera's pivot and sets the zoom range for each level of the view.</summary>
public class CameraLevel : Component
{
    public int level;
    public Vector3[] levels = [];
    public CameraZoom? zoom;
    public Vector2[] zoomRanges = [];

    private Tween? _moving;

    /// <summary>Setting it tweens the pivot to the level's place.</summary>
    public int Level
    {
        get => level;
        set
        {
            level = value;
            Apply(value, tween: true);
        }
    }

    /// <summary>Applies a level at once, without storing it.</summary>
    public void SetLevel(int value) => Apply(value, tween: false);

    private void Apply(int value, bool tween)
    {
        if (levels.Length > 0)
        {
            var target = levels[Math.Clamp(value, 0, levels.Length - 1)];
            _moving?.Kill();
            _moving = null;
            if (tween) _moving = Transform.TweenLocalPosition(target, Utils.DefaultActionDuration);
            else Transform.LocalPosition = target;
        }
        if (zoom != null && zoomRanges.Length > 0)
        {
            var range = zoomRanges[Math.Clamp(value, 0, zoomRanges.Length - 1)];
            zoom.SetMinZoom(range.X);
            zoom.SetMaxZoom(range.Y);
        }
    }
}
