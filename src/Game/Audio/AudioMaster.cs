using System.Numerics;
using Engine;
using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>
/// The single entry point of every sound: takes sources from the pool, and silences the listener while
/// the player has muted sound or a camera switch pauses it.
/// </summary>
public class AudioMaster : SceneSingleton<AudioMaster>
{
    public AudioSourcePool? audioPool;

    /// <summary>Receives the ambient zones of the river chunks.</summary>
    public IAmbientZoneRigistrator? sceneSound;

    /// <summary>The player switched sound off.</summary>
    public static bool AudioMuted { get; private set; }

    /// <summary>Sound is paused during a camera switch.</summary>
    public static bool AudioPaused { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (Instance == this) ApplyListenerVolume();
    }

    public static AudioSource PlayOnce(AudioClip clip, float volume, float pitch) => Live.Play(clip, null, false, volume, pitch);

    public static AudioSource PlayOnce(AudioClip clip, Transform soundParent, float volume, float pitch) =>
        Live.Play(clip, soundParent, false, volume, pitch);

    public static AudioSource PlayInLoop(AudioClip clip, float volume, float pitch) => Live.Play(clip, null, true, volume, pitch);

    public static AudioSource PlayInLoop(AudioClip clip, Transform soundParent, float volume, float pitch) =>
        Live.Play(clip, soundParent, true, volume, pitch);

    /// <summary>No instance, sound neither muted nor paused.</summary>
    internal static void ResetToStart()
    {
        ForgetInstance();
        AudioMuted = false;
        AudioPaused = false;
    }

    public static void MuteSound(bool isMuted)
    {
        AudioMuted = isMuted;
        Instance?.ApplyListenerVolume();
    }

    public static void PauseSound(bool isPaused)
    {
        AudioPaused = isPaused;
        Instance?.ApplyListenerVolume();
    }

    public static void RegisterAmbientZone(int id, float leftEdge, float rightEdge, SoundPlayer ambient) =>
        Live.sceneSound?.RegisterZone(id, leftEdge, rightEdge, ambient);

    private static AudioMaster Live => Instance ?? throw new InvalidOperationException("the scene has no audio master");

    private AudioSource Play(AudioClip clip, Transform? soundParent, bool loop, float volume, float pitch)
    {
        var pool = audioPool ?? throw new InvalidOperationException($"audio master '{GameObject.Name}' has no source pool");
        var source = pool.GetAudioSource();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
        if (soundParent != null)
        {
            source.Transform.SetParent(soundParent, false);
            source.Transform.LocalPosition = Vector3.Zero;
        }
        return source;
    }

    /// <summary>Silent while muted or paused: whichever ends first, the other still holds.</summary>
    private void ApplyListenerVolume() => AudioListener.Of(Scene).Volume = AudioMuted || AudioPaused ? 0f : 1f;
}
