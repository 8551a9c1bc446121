/*
 * Uploads a clip's samples on its first play and keeps that sound until Dispose, while each play
 * adds a voice with its own alias to a shared list. Update has to be called regularly: it walks
 * the list, restarts loops that ran out and frees voices that ended or were stopped. Stopping a
 * voice silences and marks it, and its alias stays loaded until the next Update or Dispose.
 */
using Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Plays clips through raylib's sound output. Each clip is uploaded once; every play gets its own alias so
/// plays overlap. Loops restart when their sound ends. Without a sound device it plays nothing.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// Keyed by object, not content: two clips with equal samples are uploaded separately.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> voices = new();

    private RaylibAudioDevice() { }

    /// <summary>Opens the sound output; null when the machine has none.</summary>
    public static RaylibAudioDevice? Open()
    {
        AlsaMessages.Silence();
        SetTraceLogLevel(TraceLogLevel.None);
        InitAudioDevice();
        var ready = IsAudioDeviceReady();
        if (!ready) CloseAudioDevice();
        // Set on both paths, whatever the level was before the call.
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (ready) return new RaylibAudioDevice();
        Log.Warning("no sound device: playing without sound");
        return null;
    }

    public IAudioVoice? Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        var voice = new Voice(LoadSoundAlias(SoundOf(clip)), loop);
        SetSoundVolume(voice.Sound, volume);
        SetSoundPitch(voice.Sound, pitch);
        PlaySound(voice.Sound);
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        // Runs backwards because RemoveAt shifts later entries down: removing index 1 of 3 moves
        // only entry 2, already visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Stopped && IsSoundPlaying(voice.Sound)) continue;
            if (!voice.Stopped && voice.Loop)
            {
                PlaySound(voice.Sound);
                continue;
            }
            StopSound(voice.Sound);
            UnloadSoundAlias(voice.Sound);
            // The caller may still hold this voice; the flag keeps its methods from touching the
            // unloaded alias.
            voice.Released = true;
            voices.RemoveAt(i);
        }
    }

    /// <summary>Stops every voice; the next update releases them.</summary>
    public void StopAll()
    {
        foreach (var voice in voices) voice.Stop();
    }

    public void Dispose()
    {
        // Aliases share their source sound's sample data, so they go first, then the sounds, then
        // the device.
        foreach (var voice in voices)
        {
            StopSound(voice.Sound);
            UnloadSoundAlias(voice.Sound);
            voice.Released = true;
        }
        voices.Clear();
        foreach (var sound in sounds.Values) UnloadSound(sound);
        sounds.Clear();
        CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        // The samples need pinning only during the load, which copies them. The clip is mono, so
        // 44100 samples at 22050 Hz last two seconds.
        fixed (short* data = clip.Samples)
        {
            var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return sound;
    }

    private sealed class Voice(Sound sound, bool loop) : IAudioVoice
    {
        public Sound Sound { get; } = sound;
        public bool Loop { get; } = loop;
        public bool Stopped { get; private set; }
        public bool Released { get; set; }

        /// <summary>
        /// A loop counts as playing even in the gap between its end and the restart in Update.
        /// </summary>
        public bool IsPlaying => !Stopped && !Released && (Loop || IsSoundPlaying(Sound));

        public void SetVolume(float volume)
        {
            if (!Released) SetSoundVolume(Sound, volume);
        }

        public void SetPitch(float pitch)
        {
            if (!Released) SetSoundPitch(Sound, pitch);
        }

        public void Stop()
        {
            if (Stopped || Released) return;
            Stopped = true;
            StopSound(Sound);
        }
    }
}
