using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// Creates the scene's tweens and advances them once a frame, after the routines; their callbacks run
/// inside <see cref="Advance"/>. Finished and killed tweens drop out by themselves.
/// </summary>
public sealed class TweenRunner(Time time)
{
    private readonly List<Tween> tweens = new();
    private readonly List<Tween> frameBuffer = new();

    public Time Time { get; } = time;

    /// <summary>Tweens driven by the runner itself (not those inside sequences) that are still active.</summary>
    public int Count => tweens.Count(IsRunnerDriven);

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new ValueTween<float>(getter, setter, end, duration, TweenArithmetic.Float, additive: false));

    public ValueTween<double> To(Func<double> getter, Action<double> setter, double end, float duration) =>
        Add(new ValueTween<double>(getter, setter, end, duration, TweenArithmetic.Double, additive: false));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(getter, setter, end, duration, TweenArithmetic.Vector2, additive: false));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new ValueTween<Vector3>(getter, setter, end, duration, TweenArithmetic.Vector3, additive: false));

    public ValueTween<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Add(new ValueTween<Vector4>(getter, setter, end, duration, TweenArithmetic.Vector4, additive: false));

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new ValueTween<Color>(getter, setter, end, duration, TweenArithmetic.Color, additive: false));

    /// <summary>Rotations, along the shorter arc.</summary>
    public ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Add(new ValueTween<Quaternion>(getter, setter, end, duration, TweenArithmetic.Rotation, additive: false));

    /// <summary>Any other type, given its arithmetic.</summary>
    public ValueTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenArithmetic<T> arithmetic) =>
        Add(new ValueTween<T>(getter, setter, end, duration, arithmetic, additive: false));

    /// <summary>Moves the value by an offset, adding to whatever else writes it in the meantime.</summary>
    public ValueTween<T> By<T>(Func<T> getter, Action<T> setter, T offset, float duration, TweenArithmetic<T> arithmetic) =>
        Add(new ValueTween<T>(getter, setter, offset, duration, arithmetic, additive: true));

    public ValueTween<float> By(Func<float> getter, Action<float> setter, float offset, float duration) =>
        By(getter, setter, offset, duration, TweenArithmetic.Float);

    public ValueTween<Vector2> By(Func<Vector2> getter, Action<Vector2> setter, Vector2 offset, float duration) =>
        By(getter, setter, offset, duration, TweenArithmetic.Vector2);

    public ValueTween<Vector3> By(Func<Vector3> getter, Action<Vector3> setter, Vector3 offset, float duration) =>
        By(getter, setter, offset, duration, TweenArithmetic.Vector3);

    /// <summary>Swings the vector away from its start and back (see <see cref="PunchTween"/>).</summary>
    public PunchTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(new PunchTween(getter, setter, punch, duration, vibrato, elasticity));

    public Sequence Sequence() => Add(new Sequence());

    /// <summary>Kills every tween with this id, also inside sequences (which go on without them); returns how many.</summary>
    public int KillAll(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        var matches = tweens.SelectMany(WithNested).Where(t => t.IsActive && Equals(t.Id, id)).ToList();
        foreach (var tween in matches) tween.Kill(complete);
        return matches.Count;
    }

    /// <summary>Kills every tween without completing.</summary>
    public void KillAll()
    {
        foreach (var tween in tweens.ToList()) tween.Kill();
    }

    public bool IsTweening(object id) => tweens.SelectMany(WithNested).Any(t => t.IsActive && Equals(t.Id, id));

    /// <summary>
    /// Advances every playing tween by the frame's scaled or unscaled time. A tween created during a
    /// frame (even inside this call) first advances on the next frame; a frame in which no time passes
    /// for a tween (time scale 0 for scaled ones) leaves it untouched.
    /// </summary>
    public void Advance()
    {
        // A copy, reused every frame: callbacks may create and kill tweens.
        frameBuffer.Clear();
        frameBuffer.AddRange(tweens);
        foreach (var tween in frameBuffer)
        {
            if (!IsRunnerDriven(tween) || tween.CreatedFrame == Time.FrameCount) continue;
            if (tween.KillIfLinkDestroyed()) continue;
            var seconds = tween.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
            if (tween.IsPaused || seconds <= 0) continue;
            tween.AdvanceBy(seconds);
        }
        frameBuffer.Clear();
        tweens.RemoveAll(t => !IsRunnerDriven(t));
    }

    private T Add<T>(T tween) where T : Tween
    {
        tween.CreatedFrame = Time.FrameCount;
        tweens.Add(tween);
        return tween;
    }

    private static bool IsRunnerDriven(Tween tween) => tween.IsActive && tween.Parent == null;

    private static IEnumerable<Tween> WithNested(Tween tween) => tween.Nested.SelectMany(WithNested).Prepend(tween);
}
