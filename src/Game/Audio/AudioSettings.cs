namespace Quenmoor.Ostravel.Audio;

/// <summary>The authored sound set (audio.json): the pool's first size, the sound players by kind, and the scene sound system's sounds.</summary>
public sealed class AudioSettings
{
    public int initialAudioSourceCount;
    public List<SingleSoundSettings> single = new();
    public List<RandomSoundSettings> random = new();
    public List<AmbientSoundSettings> ambient = new();
    public List<FadeAmbientSoundSettings> fadeAmbient = new();
    public SceneSoundSettings sceneSound = new();
}

/// <summary>What every sound player has; clips are named by the synthesised sound library.</summary>
public abstract class SoundPlayerSettings
{
    public string name = "";
    public float volume;
    public float pitch;
    public bool play2D;
}

public sealed class SingleSoundSettings : SoundPlayerSettings
{
    public string clip = "";
}

public sealed class RandomSoundSettings : SoundPlayerSettings
{
    public List<string> clips = new();
    public int maxTriesToGetAnotherClip;
}

public class AmbientSoundSettings : SoundPlayerSettings
{
    public string ambientClip = "";
    public bool playOnStart;
}

public sealed class FadeAmbientSoundSettings : AmbientSoundSettings
{
    public float fadeDuration;
}

/// <summary>Player names; the map ambience may be left out (null).</summary>
public sealed class SceneSoundSettings
{
    public string riverAmbient = "";
    public string wheelsAmbient = "";
    public string? mapAmbient;
    public string timeAcceleratedSound = "";
    public string timeNormalizedSound = "";
}
