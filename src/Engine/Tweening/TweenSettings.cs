namespace Engine.Tweening;

/// <summary>Chained settings and callbacks of tweens; each returns the tween itself.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tweener
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Seconds before the first pass; the start values are read when it is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        EnsureUnstarted(tween);
        if (!(seconds >= 0) || !float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), "delay must be finite and not negative");
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Number of passes, -1 for endless; a yoyo with an even count ends on the start values.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        EnsureUnstarted(tween);
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), "loops must be at least 1, or -1 for endless");
        tween.Loops = count;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Unscaled tweens advance by real frame time and ignore the time scale.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween.EnsureTopLevel();
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Any object to find the tween by, such as its target's owner.</summary>
    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Kills the tween, without completing, once the object is destroyed; it also becomes the id if none is set.</summary>
    public static T SetLink<T>(this T tween, GameObject owner) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(owner);
        tween.Link = owner;
        tween.Id ??= owner;
        return tween;
    }

    /// <summary>When the delay is over, before the first value is written.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.StartCallbacks.Add(callback);
        return tween;
    }

    /// <summary>After the values of a frame are written.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.UpdateCallbacks.Add(callback);
        return tween;
    }

    /// <summary>When the last pass ends, or on a kill that completes.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.CompleteCallbacks.Add(callback);
        return tween;
    }

    /// <summary>When the tween ends, completed or killed; the last call it ever makes.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.KillCallbacks.Add(callback);
        return tween;
    }

    /// <summary>Inside a sequence the layout depends on delay and loops, so they are fixed once placed.</summary>
    private static void EnsureUnstarted(Tween tween)
    {
        tween.EnsureTopLevel();
        if (tween.Position > 0) throw new InvalidOperationException("delay and loops cannot change once the tween has advanced");
    }
}
