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

    protected override void LateUpdate()
    {
        var rect = RectTransform.Of(GameObject);
        _home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = _home.Value;
        if (rect.Canvas is not { } canvas) return;
        var gap = Gap * canvas.ScaleFactor;
        // Each rise can bring it over another one, so it looks again, at most once per rectangle.
        for (var i = 0; i < below.Length; i++)
        {
            if (rect.ScreenRect is not { } mine) return;
            var rise = 0f;
            foreach (var other in below)
                if (Shown(other) is { } theirs && Covers(mine, theirs, gap))
                    rise = MathF.Max(rise, mine.Max.Y - theirs.Y + gap);
            if (rise <= 0f) return;
            rect.AnchoredPosition -= new Vector2(0f, rise / canvas.ScaleFactor);
        }
    }

    private static Rect? Shown(RectTransform other) =>
        other.GameObject.ActiveInHierarchy && CanvasGroup.AlphaAt(other.GameObject) > 0.01f && other.ScreenRect is { Width: > 1, Height: > 1 } rect
            ? rect
            : null;

    private static bool Covers(Rect mine, Rect theirs, float gap) =>
        MathF.Min(mine.Max.X, theirs.Max.X) > MathF.Max(mine.X, theirs.X) && mine.Max.Y + gap > theirs.Y && mine.Y < theirs.Max.Y + gap;
}
