using System.Numerics;

namespace Engine.Services;

public enum SplineShape { Linear, CatmullRom }

/// <summary>
/// Moves its object along authored points each frame on scaled time. Percent is the share of the path's
/// length travelled, so the motion is even along the path. Speed (units per second), when above zero,
/// drives the motion; otherwise Duration (seconds for the whole path) does.
/// </summary>
public sealed class SplineFollower : Component
{
    private const int SamplesPerSegment = 16;

    private readonly List<Vector3> points = new();
    private readonly List<float> sampleDistances = new();
    private SplineShape shape;
    private float percent;

    public IReadOnlyList<Vector3> Points => points;

    public SplineShape Shape
    {
        get => shape;
        set
        {
            shape = value;
            Rebuild();
        }
    }

    public float Duration { get; set; } = 1f;
    public float Speed { get; set; }

    /// <summary>When set, the follower starts over at the beginning after the end; otherwise it stops there.</summary>
    public bool Loop { get; set; }

    public bool IsFollowing { get; set; } = true;

    /// <summary>The path's length in world units.</summary>
    public float Length => sampleDistances.Count == 0 ? 0 : sampleDistances[^1];

    public event Action? EndReached;

    public float Percent
    {
        get => percent;
        set
        {
            percent = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            Place();
        }
    }

    public float Distance
    {
        get => percent * Length;
        set => Percent = Length > 0 ? value / Length : 0f;
    }

    public void SetPoints(IEnumerable<Vector3> authored)
    {
        points.Clear();
        points.AddRange(authored);
        Rebuild();
        Place();
    }

    /// <summary>The points, each through the transform (a local-to-world matrix, say), without a copy of them first.</summary>
    public void SetPoints(IReadOnlyList<Vector3> authored, Matrix4x4 transform)
    {
        points.Clear();
        for (var i = 0; i < authored.Count; i++) points.Add(Vector3.Transform(authored[i], transform));
        Rebuild();
        Place();
    }

    /// <summary>Back to the start, following again.</summary>
    public void Restart()
    {
        IsFollowing = true;
        Percent = 0f;
    }

    /// <summary>The point at the given share of the path's length.</summary>
    public Vector3 Evaluate(float share)
    {
        if (points.Count == 0) return Vector3.Zero;
        if (points.Count == 1 || Length <= 0) return points[0];
        var target = Math.Clamp(share, 0f, 1f) * Length;
        var index = sampleDistances.BinarySearch(target);
        if (index >= 0) return SampleAt(index);
        var upper = ~index;
        var lower = upper - 1;
        var span = sampleDistances[upper] - sampleDistances[lower];
        var t = span > 0 ? (target - sampleDistances[lower]) / span : 0f;
        return Vector3.Lerp(SampleAt(lower), SampleAt(upper), t);
    }

    protected internal override void Awake() => Place();

    protected internal override void Update()
    {
        if (!IsFollowing || points.Count < 2) return;
        var step = Speed > 0 ? (Length > 0 ? Speed * Time.DeltaTime / Length : 1f)
            : Duration > 0 ? Time.DeltaTime / Duration : 1f;
        var next = percent + step;
        if (next < 1f)
        {
            Percent = next;
            return;
        }
        Percent = 1f;
        if (Loop) percent = next - MathF.Floor(next);
        else IsFollowing = false;
        EndReached?.Invoke();
    }

    private void Place()
    {
        if (points.Count > 0 && Awoken) Transform.Position = Evaluate(percent);
    }

    private Vector3 SampleAt(int sample)
    {
        var segment = Math.Min(sample / SamplesPerSegment, points.Count - 2);
        var t = (sample - segment * SamplesPerSegment) / (float)SamplesPerSegment;
        return PointOnSegment(segment, t);
    }

    private Vector3 PointOnSegment(int segment, float t)
    {
        var p1 = points[segment];
        var p2 = points[segment + 1];
        if (shape == SplineShape.Linear) return Vector3.Lerp(p1, p2, t);
        var p0 = points[Math.Max(segment - 1, 0)];
        var p3 = points[Math.Min(segment + 2, points.Count - 1)];
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    /// <summary>Cumulative length at each sample along the path, for placing by share of length.</summary>
    private void Rebuild()
    {
        sampleDistances.Clear();
        if (points.Count < 2) return;
        var samples = (points.Count - 1) * SamplesPerSegment;
        var previous = SampleAt(0);
        var total = 0f;
        sampleDistances.Add(0f);
        for (var i = 1; i <= samples; i++)
        {
            var current = SampleAt(i);
            total += Vector3.Distance(previous, current);
            sampleDistances.Add(total);
            previous = current;
        }
    }
}
