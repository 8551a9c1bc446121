namespace Engine;

/// <summary>
/// Frame time as the host reports it: scaled and unscaled frame deltas, real time since start-up,
/// the global time scale, the frame count and the wall clock.
/// </summary>
public sealed class Time
{
    private float timeScale = 1f;

    public Time(IClock clock) => Clock = clock;

    public IClock Clock { get; }
    public DateTime UtcNow => Clock.UtcNow;
    public DateTime Now => Clock.Now;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public double ScaledTime { get; private set; }

    /// <summary>Unscaled seconds since start-up, independent of the time scale.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), "time scale must be finite and not negative");
            timeScale = value;
        }
    }

    /// <summary>Called by the host at the start of each frame with the real seconds since the last one.</summary>
    public void BeginFrame(double unscaledSeconds)
    {
        if (unscaledSeconds < 0 || !double.IsFinite(unscaledSeconds)) unscaledSeconds = 0;
        UnscaledDeltaTime = (float)unscaledSeconds;
        DeltaTime = (float)(unscaledSeconds * timeScale);
        RealtimeSinceStartup += unscaledSeconds;
        ScaledTime += unscaledSeconds * timeScale;
        FrameCount++;
    }
}
