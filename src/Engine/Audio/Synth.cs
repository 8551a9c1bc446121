namespace Engine.Audio;

/// <summary>Building blocks for synthesised clips: tones, sweeps, noise, envelopes and mixing.</summary>
public static class Synth
{
    public static int SampleCount(double seconds, int sampleRate = AudioClip.DefaultSampleRate) =>
        Math.Max(1, (int)Math.Round(seconds * sampleRate));

    /// <summary>A sine whose frequency moves linearly from one value to the other over the length.</summary>
    public static float[] Sweep(double seconds, double fromHz, double toHz, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / samples.Length;
            phase += 2 * Math.PI * (fromHz + (toHz - fromHz) * t) / sampleRate;
            samples[i] = (float)Math.Sin(phase);
        }
        return samples;
    }

    public static float[] Tone(double seconds, double hz, int sampleRate = AudioClip.DefaultSampleRate) => Sweep(seconds, hz, hz, sampleRate);

    /// <summary>A square wave, softer on the ear than it sounds when kept quiet.</summary>
    public static float[] Square(double seconds, double hz, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var samples = Tone(seconds, hz, sampleRate);
        for (var i = 0; i < samples.Length; i++) samples[i] = samples[i] >= 0 ? 1f : -1f;
        return samples;
    }

    /// <summary>White noise from a seeded generator, so every run makes the same clip.</summary>
    public static float[] Noise(double seconds, int seed, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var random = new System.Random(seed);
        var samples = new float[SampleCount(seconds, sampleRate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(random.NextDouble() * 2 - 1);
        return samples;
    }

    /// <summary>One-pole low-pass filter in place; a lower cut-off gives a darker sound.</summary>
    public static float[] LowPass(float[] samples, double cutoffHz, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var a = (float)(1 - Math.Exp(-2 * Math.PI * cutoffHz / sampleRate));
        var y = 0f;
        for (var i = 0; i < samples.Length; i++) samples[i] = y += a * (samples[i] - y);
        return samples;
    }

    /// <summary>Attack, then exponential decay towards silence at the end.</summary>
    public static float[] Envelope(float[] samples, double attackSeconds, double decayRate, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var attack = Math.Max(1, attackSeconds * sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = Math.Min(1.0, i / attack);
            var fall = Math.Exp(-decayRate * i / sampleRate);
            samples[i] *= (float)(rise * fall);
        }
        return samples;
    }

    /// <summary>Fades both ends over the given time, so a loop joins without a click.</summary>
    public static float[] FadeEnds(float[] samples, double seconds, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var n = Math.Min(samples.Length / 2, (int)(seconds * sampleRate));
        for (var i = 0; i < n; i++)
        {
            var g = (float)i / n;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
        return samples;
    }

    /// <summary>Slow loudness wobble, for water and machinery.</summary>
    public static float[] Wobble(float[] samples, double hz, float depth, int sampleRate = AudioClip.DefaultSampleRate)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1f - depth * 0.5f * (1f + (float)Math.Sin(2 * Math.PI * hz * i / sampleRate));
        return samples;
    }

    public static float[] Gain(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Layers the parts from the start, as long as the longest; the sum is clipped to -1..1.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var mixed = new float[parts.Max(p => p.Length)];
        foreach (var part in parts)
            for (var i = 0; i < part.Length; i++) mixed[i] += part[i];
        for (var i = 0; i < mixed.Length; i++) mixed[i] = Math.Clamp(mixed[i], -1f, 1f);
        return mixed;
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts) => parts.SelectMany(p => p).ToArray();
}
