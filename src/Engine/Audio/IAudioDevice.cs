namespace Engine.Audio;

/// <summary>Where sources send their sound. A scene without one plays nothing and keeps working.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; null when the device cannot play it.</summary>
    IAudioVoice? Play(AudioClip clip, bool loop, float volume, float pitch);

    /// <summary>Called once a frame by the host, to restart loops and release finished voices.</summary>
    void Update();
}

/// <summary>One playing clip on a device.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }
    void SetVolume(float volume);
    void SetPitch(float pitch);
    void Stop();
}
