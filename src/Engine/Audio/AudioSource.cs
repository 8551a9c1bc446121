namespace Engine.Audio;

/// <summary>
/// Plays a clip. Whether it is playing follows the clip's length at its pitch on the scene's unscaled
/// clock, with or without a sound device, so game logic sees the same thing headless.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;
    private bool playing;
    private double startedAt;
    private IAudioVoice? voice;
    private float sentVolume = -1f;
    private float sentPitch = -1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; a higher pitch also ends the clip sooner.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0.01f, 10f) : 1f;
    }

    public bool IsPlaying
    {
        get
        {
            if (!playing) return false;
            if (Loop || Clip == null) return Clip != null;
            return (Time.RealtimeSinceStartup - startedAt) * pitch < Clip.Length;
        }
    }

    /// <summary>Starts the clip from its beginning, stopping what played before.</summary>
    public void Play()
    {
        StopVoice();
        if (Clip == null || IsDestroyed) return;
        playing = true;
        startedAt = Time.RealtimeSinceStartup;
        var listener = AudioListener.Of(Scene);
        sentVolume = EffectiveVolume(listener);
        sentPitch = pitch;
        voice = listener.Device?.Play(Clip, Loop, sentVolume, pitch);
    }

    /// <summary>Plays a clip once over whatever this source plays, without changing its clip.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var listener = AudioListener.Of(Scene);
        if (listener.Paused) return;
        listener.Device?.Play(clip, false, volume * Math.Clamp(volumeScale, 0f, 1f) * listener.Volume, pitch);
    }

    public void Stop()
    {
        playing = false;
        StopVoice();
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void Update()
    {
        if (voice == null) return;
        if (!IsPlaying)
        {
            Stop();
            return;
        }
        var target = EffectiveVolume(AudioListener.Of(Scene));
        if (target != sentVolume) voice.SetVolume(sentVolume = target);
        if (pitch != sentPitch) voice.SetPitch(sentPitch = pitch);
    }

    protected internal override void OnDisable() => Stop();

    private float EffectiveVolume(AudioListener listener) => listener.Paused ? 0f : volume * listener.Volume;

    private void StopVoice()
    {
        voice?.Stop();
        voice = null;
    }
}
