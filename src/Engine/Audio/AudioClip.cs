namespace Engine.Audio;

/// <summary>
/// A sound as mono 16-bit PCM at a sample rate, made from samples in -1..1 (beyond them clipped to full
/// scale): the form the sound device plays, at half the memory of the synthesised floats.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        Samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) Samples[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public short[] Samples { get; }
    public int SampleRate { get; }

    /// <summary>Length in seconds at normal pitch.</summary>
    public double Length => (double)Samples.Length / SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
