using Engine;
using Engine.Rendering;

namespace Quenmoor;

/// <summary>Makes a particle effect emit copies of a text: every particle shows the label's current text and colour.</summary>
public class TextParticleSystemController : Component
{
    public required WorldText _text;
    public required ParticleSystem particle;

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    public Color Color
    {
        get => _text.Color;
        set => _text.Color = value;
    }

    /// <summary>Particles per second.</summary>
    public float RateOverTime
    {
        get => particle.EmissionRate;
        set => particle.EmissionRate = value;
    }

    /// <summary>The authored particles per second: the most the effect emits.</summary>
    public float MaxRateOverTime { get; private set; }

    public void Play() => particle.Play();

    public void Stop() => particle.Stop();

    /// <summary>The label only lends its text to the particles; it is not drawn where it stands.</summary>
    protected override void Awake()
    {
        MaxRateOverTime = particle.EmissionRate;
        particle.TextMesh = _text;
        _text.Enabled = false;
    }
}
