namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline. Build it before it first advances; a tween placed in
/// it leaves the runner and moves only with the sequence. Callbacks run when a forward pass reaches
/// their time (in yoyo loops, not on the way back); nested tweens end, with their kill callbacks,
/// when the sequence ends.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = new();
    private double length;
    private double lastTweenStart;

    // Seconds into the pass as last shown; below zero before the pass has begun.
    private double cursor = -1;

    public override double LoopDuration => length;

    internal override IEnumerable<Tween> Nested => entries.Where(e => e.Tween != null).Select(e => e.Tween!).ToList();

    internal override bool PassesAreSilent
    {
        get
        {
            foreach (var entry in entries)
                if (entry.Callback != null || entry.Tween!.CallsBackEachPass) return false;
            return true;
        }
    }

    /// <summary>Places the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(length, tween);

    /// <summary>Places the tween to start together with the last tween appended or inserted.</summary>
    public Sequence Join(Tween tween) => Place(lastTweenStart, tween);

    /// <summary>Places the tween at seconds from the start of the sequence.</summary>
    public Sequence Insert(float at, Tween tween) => Place(CheckTime(at, nameof(at)), tween);

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        length += CheckTime(seconds, nameof(seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(length, callback);

    public Sequence InsertCallback(float at, Action callback) => PlaceCallback(CheckTime(at, nameof(at)), callback);

    protected override void Begin()
    {
    }

    protected override void MoveTo(double local)
    {
        if (local >= cursor) MoveForward(local);
        else MoveBackward(local);
    }

    protected override void ResetToStart()
    {
        for (var i = entries.Count - 1; i >= 0; i--) entries[i].Tween?.Rewind();
        cursor = -1;
    }

    private void MoveForward(double local)
    {
        var from = cursor;
        cursor = local;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.At > local) break;
            if (entry.Callback != null)
            {
                if (entry.At > from) entry.Callback();
            }
            else if (entry.End > from)
            {
                entry.Tween!.GoTo(local - entry.At);
            }
            if (!IsActive) return;
        }
    }

    /// <summary>Latest first, so that the earliest tween of a value leaves its start value last.</summary>
    private void MoveBackward(double local)
    {
        var from = cursor;
        cursor = local > 0 ? local : -1;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Tween == null || entry.At > from || entry.End < local) continue;
            entry.Tween.GoTo(local - entry.At);
            if (!IsActive) return;
        }
    }

    private Sequence Place(double at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        if (tween == this || tween.Parent != null || tween.Position > 0 || !tween.IsActive)
            throw new InvalidOperationException("only a fresh tween that is in no other sequence can be placed");
        if (tween.Loops < 0) throw new InvalidOperationException("an endless tween cannot be placed in a sequence");
        for (var p = Parent; p != null; p = p.Parent)
            if (p == tween) throw new InvalidOperationException("a sequence cannot be placed inside itself");
        tween.Parent = this;
        Add(new Entry(at, tween, null));
        lastTweenStart = at;
        length = Math.Max(length, at + tween.TotalDuration);
        return this;
    }

    private Sequence PlaceCallback(double at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        Add(new Entry(at, null, callback));
        length = Math.Max(length, at);
        return this;
    }

    /// <summary>Keeps entries ordered by time, and by placing order within one time.</summary>
    private void Add(Entry entry)
    {
        var index = entries.FindLastIndex(e => e.At <= entry.At) + 1;
        entries.Insert(index, entry);
    }

    private void EnsureEditable()
    {
        if (Position > 0 || !IsActive) throw new InvalidOperationException("a sequence cannot change once it has started");
    }

    private static float CheckTime(float seconds, string name)
    {
        if (!(seconds >= 0) || !float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(name, "time must be finite and not negative");
        return seconds;
    }

    private sealed record Entry(double At, Tween? Tween, Action? Callback)
    {
        public double End => At + (Tween?.TotalDuration ?? 0);
    }
}
