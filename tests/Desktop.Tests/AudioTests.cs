/*
 * Tests sound at four levels: the samples of the synthesised clips, playback timing without a
 * device, the link from source and listener to a voice, and the real raylib device. The middle two
 * run on a headless host that is stepped by hand, so they need no sound hardware. RecordingDevice
 * and Voice stand in for the device there and simply keep what they are told, for the test to read
 * back.
 */
using Engine;
using Engine.Audio;
using Engine.RaylibBackend;
using Quenmoor.Ostravel.Audio;

namespace Desktop.Tests;

// The sound device is raylib's, whose state the window tests share: never at the same time as them.
[Collection(WindowCollection.Name)]
public sealed class AudioTests
{
    /// <summary>
    /// Built from the library's own list of names, so a sound added there gets its own test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> SoundNames => new(SoundLibrary.Names);

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void Every_synthesised_sound_is_audible_and_within_full_scale(string name)
    {
        var clip = SoundLibrary.Get(name);

        Assert.InRange(clip.Length, 0.03, 5);
        // A sample past full scale is clipped to it when the clip is made.
        Assert.DoesNotContain(clip.Samples, s => Math.Abs((int)s) == short.MaxValue);
        // Root mean square as a share of full scale; squaring keeps the positive and negative
        // halves of the wave from cancelling out. The limit of 0.02 is a level of about 655 out of
        // 32767.
        var rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s)) / short.MaxValue;
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:0.000})");
        // A second request must return the same instance, not a newly synthesised copy.
        Assert.Same(clip, SoundLibrary.Get(name));
    }

    /// <summary>
    /// The clip lasts one second, so it plays for 1 / pitch seconds: at pitch 2 it is over after
    /// 0.5 and silent at 0.6, at pitch 0.5 it lasts 2 and still plays at 1.5. A looping clip plays
    /// on after 30.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5, true)]
    [InlineData(1f, false, 1.1, false)]
    [InlineData(2f, false, 0.6, false)]
    [InlineData(0.5f, false, 1.5, true)]
    [InlineData(1f, true, 30, true)]
    public void Without_a_device_playing_follows_the_clip_length_at_the_pitch(float pitch, bool loop, double seconds, bool playing)
    {
        var host = HeadlessHost.Create();
        // The samples are all zero because only their number matters here: one second's worth at
        // the default rate.
        var source = host.Scene.CreateObject("Source").AddComponent(new AudioSource
        {
            Clip = new AudioClip("one second", new float[AudioClip.DefaultSampleRate]), Pitch = pitch, Loop = loop,
        });
        source.Play();
        host.RunSeconds(seconds);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void A_voice_follows_the_source_and_listener_volume_and_ends_with_the_source()
    {
        var host = HeadlessHost.Create();
        var device = new RecordingDevice();
        var listener = AudioListener.Of(host.Scene);
        // The recording device is in place before Play, so the voice the source opens is the one
        // examined below.
        listener.Device = device;
        var owner = host.Scene.CreateObject("Source");
        var source = owner.AddComponent(new AudioSource { Clip = SoundLibrary.Get(SoundLibrary.WaterAmbience), Loop = true, Volume = 0.8f });

        source.Play();
        host.RunFrame();
        var voice = Assert.Single(device.Voices);
        Assert.Equal(0.8f, voice.Volume, 4);
        listener.Volume = 0.5f;
        source.Pitch = 1.5f;
        host.RunFrame();
        // The voice volume is the product of source and listener, 0.8 × 0.5 = 0.4, while the pitch
        // comes from the source alone.
        Assert.Equal((0.4f, 1.5f), (voice.Volume, voice.Pitch));
        listener.Paused = true;
        host.RunFrame();
        Assert.Equal(0f, voice.Volume);
        // No frame runs between this and the checks, so switching the owner off must stop the
        // voice at once.
        owner.SetActive(false);

        Assert.True(voice.Stopped);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_sound_output_plays_or_is_absent_without_an_error()
    {
        using var device = RaylibAudioDevice.Open();
        // A machine without sound output passes here, as a null device is an accepted result of
        // Open.
        if (device == null) return;
        var voice = device.Play(SoundLibrary.Get(SoundLibrary.Click), loop: false, volume: 0.1f, pitch: 1f);

        Assert.NotNull(voice);
        Assert.True(voice.IsPlaying);
        voice.Stop();
        // The device gets one update after the stop before the voice is asked again.
        device.Update();
        Assert.False(voice.IsPlaying);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<Voice> Voices { get; } = new();

        public IAudioVoice Play(AudioClip clip, bool loop, float volume, float pitch)
        {
            var voice = new Voice { Volume = volume, Pitch = pitch };
            Voices.Add(voice);
            return voice;
        }

        public void Update() { }
    }

    private sealed class Voice : IAudioVoice
    {
        public float Volume { get; set; }
        public float Pitch { get; set; }
        public bool Stopped { get; private set; }
        /// <summary>
        /// The fake voice never runs out by itself, so a stopped voice proves that Stop was called.
        /// </summary>
        public bool IsPlaying => !Stopped;
        public void SetVolume(float volume) => Volume = volume;
        public void SetPitch(float pitch) => Pitch = pitch;
        public void Stop() => Stopped = true;
    }
}
