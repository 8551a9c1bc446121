using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenmoor.Ostravel;

/// <summary>
/// Keeps an overlay's rectangle above the listed rectangles it would otherwise cover on screen: it rises
/// over each one shown under it, as they show, and comes back down to its own place once they hide.
/// </summary>
public sealed class StaysClear : Component
{
    /// <summary>The room kept above each rectangle, in the overlay's canvas units.</summary>
    public const float Gap = 8f;

    public RectTransform[] below = [];

    private Vector2? _home;

    /// <summary>How far above its own place it stands, in canvas units.</summary>
    private float _rise;

    /// <summary>
    /// Risen, it stays as high as it went while anything is still under it, so it stands still over a button
    /// that pulses; once nothing is, it is back at its own place.
    /// </summary>
    protected override void LateUpdate()
    {
        var rect = RectTransform.Of(GameObject);
        _home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = _home.Value;
        if (rect.Canvas is not { } canvas) return;
        var needed = NeededRise(rect, canvas.ScaleFactor);
        _rise = needed > 0f ? MathF.Max(_rise, needed) : 0f;
        rect.AnchoredPosition = _home.Value - new Vector2(0f, _rise);
    }

    /// <summary>The rise in canvas units that clears every rectangle under it; each rise can bring it over another one, so it looks again.</summary>
    private float NeededRise(RectTransform rect, float scale)
    {
        var gap = Gap * scale;
        var total = 0f;
        for (var i = 0; i < below.Length; i++)
        {
            if (rect.ScreenRect is not { } mine) break;
            var rise = 0f;
            foreach (var other in below)
                if (Shown(other) is { } theirs && Covers(mine, theirs, gap))
                    rise = MathF.Max(rise, mine.Max.Y - theirs.Y + gap);
            if (rise <= 0f) break;
            total += rise / scale;
            rect.AnchoredPosition -= new Vector2(0f, rise / scale);
        }
        return total;
    }

    private static Rect? Shown(RectTransform other) =>
        other.GameObject.ActiveInHierarchy && CanvasGroup.AlphaAt(other.GameObject) > 0.01f && other.ScreenRect is { Width: > 1, Height: > 1 } rect
            ? rect
            : null;

    private static bool Covers(Rect mine, Rect theirs, float gap) =>
        MathF.Min(mine.Max.X, theirs.Max.X) > MathF.Max(mine.X, theirs.X) && mine.Max.Y + gap > theirs.Y && mine.Y < theirs.Max.Y + gap;
}
