/*
 * Checks how float samples turn into 16-bit ones and how the clip's length is worked out.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void Samples_become_16_bit_and_those_past_full_scale_are_clipped_to_it()
    {
        var clip = new AudioClip("ramp", [-2f, -1f, -0.5f, 0f, 0.25f, 1f, 3f, float.NegativeInfinity], sampleRate: 8);

        // Scaling is by 32767 with the fraction dropped: -0.5 gives -16383.5, so -16383. Eight
        // samples at 8 per second last 1 second.
        Assert.Equal(new short[] { -32767, -32767, -16383, 0, 8191, 32767, 32767, -32767 }, clip.Samples);
        Assert.Equal(1.0, clip.Length);
    }
}
