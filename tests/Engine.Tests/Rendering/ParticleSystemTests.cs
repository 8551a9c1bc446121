/*
 * Runs particle systems in a headless host and checks how they emit, age, stop and launch their
 * particles. The System helper adds a configured system to the host's scene; a test then advances
 * simulated time and reads the count, the state flags or the particles. No time passes until the
 * host runs, so a test can still place or reseed the system after the helper returns.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    /// <summary>
    /// The setup runs before the component is added, so values such as PlayOnAwake are in place
    /// when the system joins the scene. The long lifetime outlasts the runs here, so counts show
    /// emission alone unless a test shortens it.
    /// </summary>
    private ParticleSystem System(Action<ParticleSystem>? setup = null)
    {
        var o = host.Scene.CreateObject("effect");
        var system = new ParticleSystem { StartLifetime = 100f, EmissionRate = 20f };
        setup?.Invoke(system);
        return o.AddComponent(system);
    }

    /// <summary>
    /// The expected count is rate × simulation speed × time scale × 2 s, as in 20 × 1 × 0.5 × 2 =
    /// 20. One fewer passes, as the last particle may fall just past the end.
    /// </summary>
    [Theory]
    [InlineData(20f, 1f, 1f, 40)]
    [InlineData(20f, 2f, 1f, 80)]
    [InlineData(20f, 1f, 0.5f, 20)]
    [InlineData(7.5f, 1f, 1f, 15)]
    public void Emits_at_its_rate_on_scaled_simulated_time(float rate, float simulationSpeed, float timeScale, int expectedInTwoSeconds)
    {
        var system = System(s =>
        {
            s.EmissionRate = rate;
            s.SimulationSpeed = simulationSpeed;
        });
        host.Scene.Time.TimeScale = timeScale;

        host.RunSeconds(2);

        Assert.True(system.IsPlaying);
        Assert.InRange(system.ParticleCount, expectedInTwoSeconds - 1, expectedInTwoSeconds);
    }

    [Fact]
    public void Stopping_ends_the_emission_and_lets_the_particles_die()
    {
        var system = System(s => s.StartLifetime = 0.5f);
        host.RunSeconds(2);
        // At 20 per second and 0.5 s of life, births and deaths balance at about 10 particles.
        Assert.InRange(system.ParticleCount, 9, 11);

        system.Stop();
        host.RunSeconds(0.25);
        Assert.False(system.IsPlaying);
        Assert.True(system.IsAlive);
        Assert.InRange(system.ParticleCount, 1, 6);

        // This brings the time since the stop to 0.55 s, past the lifetime of even the last
        // particle.
        host.RunSeconds(0.3);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);
        host.RunSeconds(1);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Stopping_with_clear_removes_the_particles_and_play_starts_again()
    {
        var system = System();
        host.RunSeconds(1);
        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);

        system.Play();
        host.RunSeconds(0.5);
        Assert.InRange(system.ParticleCount, 9, 10);
    }

    [Fact]
    public void A_system_without_play_on_awake_waits_for_play_and_a_one_shot_stops_by_itself()
    {
        var system = System(s =>
        {
            s.PlayOnAwake = false;
            s.Looping = false;
            s.Duration = 0.5f;
        });
        host.RunSeconds(1);
        Assert.Equal(0, system.ParticleCount);

        system.Play();
        host.RunSeconds(2);
        Assert.False(system.IsPlaying);
        Assert.InRange(system.ParticleCount, 9, 10);
    }

    [Fact]
    public void The_particle_count_never_passes_the_maximum()
    {
        var system = System(s =>
        {
            s.MaxParticles = 5;
            s.EmissionRate = 1000f;
        });
        host.RunSeconds(1);
        // The rate alone has filled the 5 places, so a direct Emit must respect the cap too.
        system.Emit(10);
        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Particles_fly_from_the_object_within_the_cone_around_forward()
    {
        var system = System(s =>
        {
            s.StartSpeed = 2f;
            s.SpreadAngle = 30f;
            s.StartColor = Color.FromHex("#FFD700");
            s.StartSize = 0.3f;
        });
        system.Transform.Position = new Vector3(5, 1, 0);
        system.Transform.EulerAngles = new Vector3(0, 90, 0);
        system.Reseed(42);

        host.RunSeconds(1);

        var forward = system.Transform.Forward;
        Assert.NotEmpty(system.Particles);
        Assert.All(system.Particles, p =>
        {
            Assert.Equal(2f, p.Velocity.Length(), 1e-4f);
            // The dot product of two unit vectors is the cosine of their angle, so within 30
            // degrees means at least cos 30°, about 0.866.
            Assert.True(Vector3.Dot(Vector3.Normalize(p.Velocity), forward) >= MathF.Cos(30f * MathF.PI / 180f) - 1e-5f);
            var travelled = p.Position - new Vector3(5, 1, 0);
            // Stretching the flight direction to the travelled length must land on the travelled
            // vector, which proves a straight path from the object's position.
            Assert.True(Vector3.Distance(Vector3.Normalize(p.Velocity) * travelled.Length(), travelled) < 1e-3f);
            Assert.Equal(Color.FromHex("#FFD700"), p.Color);
            Assert.Equal(0.3f, p.Size);
        });
    }
}
