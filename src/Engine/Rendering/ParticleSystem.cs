using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Emits particles from its object's position in a cone around its forward and moves them every frame on the CPU,
/// so that a renderer only draws what <see cref="Particles"/> holds. Stopping ends the emission; live particles
/// finish their lives.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float Deg = MathF.PI / 180f;
    private readonly List<Particle> particles = new();
    private Random random = new(0);
    private float pendingEmission;

    public bool PlayOnAwake { get; set; } = true;
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission per cycle; a system that does not loop stops after one.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Multiplies the scaled frame time the system runs on.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    public int MaxParticles { get; set; } = 1000;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 1f;
    public float StartSize { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Half-angle in degrees of the emission cone around forward; 0 emits straight ahead.</summary>
    public float SpreadAngle { get; set; } = 25f;
    public Vector3 Gravity { get; set; }

    /// <summary>Particles are drawn as discs instead of squares.</summary>
    public bool Round { get; set; }

    /// <summary>When set, every particle is drawn as this label's current text in its colour instead of a square.</summary>
    public WorldText? TextMesh { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds of simulated time since the last Play.</summary>
    public float PlaybackTime { get; private set; }

    public IReadOnlyList<Particle> Particles => particles;
    public int ParticleCount => particles.Count;

    /// <summary>Playing, or still showing particles.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0;

    public void Play()
    {
        if (!IsPlaying) PlaybackTime = 0f;
        IsPlaying = true;
    }

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        pendingEmission = 0f;
        if (clear) particles.Clear();
    }

    /// <summary>Restarts the random directions from a seed so that runs repeat.</summary>
    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>Emits a number of particles now, whether playing or not, up to the maximum.</summary>
    public void Emit(int count)
    {
        var position = Transform.Position;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(new Particle(position, RandomDirection() * StartSpeed, 0f, StartLifetime, StartSize, StartColor));
    }

    /// <summary>Advances the particles and the emission by a number of simulated seconds.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0) return;
        Age(seconds);
        if (!IsPlaying) return;

        var emitting = Looping ? seconds : MathF.Min(seconds, MathF.Max(0f, Duration - PlaybackTime));
        PlaybackTime += seconds;
        pendingEmission += EmissionRate * emitting;
        var due = (int)pendingEmission;
        pendingEmission -= due;
        Emit(due);
        if (!Looping && PlaybackTime >= Duration) Stop();
    }

    protected internal override void OnEnable()
    {
        ActiveComponents<ParticleSystem>.Of(Scene).Add(this);
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => ActiveComponents<ParticleSystem>.Of(Scene).Remove(this);

    protected internal override void Update() => Simulate(Time.DeltaTime * SimulationSpeed);

    private void Age(float seconds)
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[^1];
                particles.RemoveAt(particles.Count - 1);
                continue;
            }
            p.Velocity += Gravity * seconds;
            p.Position += p.Velocity * seconds;
            particles[i] = p;
        }
    }

    private Vector3 RandomDirection()
    {
        // Uniform over the spherical cap around forward.
        var cosMax = MathF.Cos(Math.Clamp(SpreadAngle, 0f, 180f) * Deg);
        var cos = 1f - random.NextSingle() * (1f - cosMax);
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var turn = random.NextSingle() * 2f * MathF.PI;
        var local = new Vector3(sin * MathF.Cos(turn), sin * MathF.Sin(turn), cos);
        return Vector3.Transform(local, Transform.Rotation);
    }
}
