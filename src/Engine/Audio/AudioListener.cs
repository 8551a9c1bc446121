namespace Engine.Audio;

/// <summary>The scene's ears: the overall volume and pause, and the device every source plays on.</summary>
public sealed class AudioListener
{
    private float volume = 1f;

    public static AudioListener Of(Scene scene) => scene.GetService<AudioListener>();

    /// <summary>Multiplies every source's volume, 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Silences every source while set; their play time still runs.</summary>
    public bool Paused { get; set; }

    /// <summary>The sound output; null plays nothing (headless, or no sound device).</summary>
    public IAudioDevice? Device { get; set; }
}
