namespace Quenmoor.Ostravel.Audio;

/// <summary>The audio objects of the scene, with the sound players by their authored names.</summary>
public sealed class GameAudio(AudioMaster master, AudioSourcePool pool, SceneSoundSystem sceneSound, IReadOnlyDictionary<string, SoundPlayer> players)
{
    public AudioMaster Master { get; } = master;
    public AudioSourcePool Pool { get; } = pool;

    /// <summary>A game system: goes into the game controller's system list.</summary>
    public SceneSoundSystem SceneSound { get; } = sceneSound;

    public IReadOnlyDictionary<string, SoundPlayer> Players { get; } = players;

    /// <summary>The player of an authored name; an unknown name fails with the names there are.</summary>
    public SoundPlayer Player(string name) => Players.TryGetValue(name, out var player)
        ? player
        : throw new KeyNotFoundException($"no sound named '{name}' in {AudioSettingsLoader.AudioFile} (there are: {string.Join(", ", Players.Keys)})");
}
