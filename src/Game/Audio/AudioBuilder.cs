/*
 * Turns audio settings into scene objects, either from the data folder, where AudioSettingsLoader
 * checks them, or from a settings object passed in. All sound players are made first and collected
 * by name, because the scene sound system then looks its own sounds up in that dictionary. The
 * finished master, pool, scene sound system and players go back to the caller in one GameAudio.
 */
using Engine;
using Engine.Audio;

namespace Quenmoor.Ostravel.Audio;

/// <summary>
/// Builds the audio objects under a parent: the master with its pool, one object per authored sound
/// player with its synthesised clips, and the scene sound system wired to its sounds.
/// </summary>
public static class AudioBuilder
{
    public const string RootName = "Audio";
    public const string MasterName = "AudioMaster";
    public const string PoolName = "AudioSourcePool";
    public const string SoundsName = "Sounds";
    public const string SceneSoundName = "SceneSoundSystem";

    /// <summary>Reads audio.json from the data folder first; bad data raises a GameDataException before anything is made.</summary>
    public static GameAudio Build(GameObject parent, string dataFolder) => Build(parent, AudioSettingsLoader.Load(dataFolder));

    /// <summary>
    /// Checks nothing itself: a repeated name fails in players.Add, an unknown reference in the
    /// dictionary lookup and a wrong kind in the cast. Settings read by AudioSettingsLoader have
    /// passed checks for all three.
    /// </summary>
    public static GameAudio Build(GameObject parent, AudioSettings settings)
    {
        var root = parent.CreateChild(RootName);
        var masterObject = root.CreateChild(MasterName);
        var pool = masterObject.CreateChild(PoolName).AddComponent(new AudioSourcePool { initialAudioSourceCount = settings.initialAudioSourceCount });
        // Created early because the master takes a reference to it, but attached to the scene only
        // at the end, once its sound fields are filled.
        var sceneSound = new SceneSoundSystem();
        var master = masterObject.AddComponent(new AudioMaster { audioPool = pool, sceneSound = sceneSound });

        var sounds = root.CreateChild(SoundsName);
        var players = new Dictionary<string, SoundPlayer>(StringComparer.Ordinal);
        void Add(SoundPlayerSettings s, SoundPlayer player)
        {
            // Set before the player joins the scene, so an ambient player with playOnStart already
            // has its volume and pitch when its Start plays.
            player.volume = s.volume;
            player.pitch = s.pitch;
            player.play2D = s.play2D;
            players.Add(s.name, sounds.CreateChild(s.name).AddComponent(player));
        }
        foreach (var s in settings.single) Add(s, new SingleSoundPlayer { clip = SoundLibrary.Get(s.clip) });
        foreach (var s in settings.random)
            Add(s, new RandomSoundPlayer { clips = s.clips.Select(SoundLibrary.Get).ToList(), maxTriesToGetAnotherClip = s.maxTriesToGetAnotherClip });
        foreach (var s in settings.ambient)
            Add(s, new AmbientSoundPlayer { ambientClip = SoundLibrary.Get(s.ambientClip), playOnStart = s.playOnStart });
        foreach (var s in settings.fadeAmbient)
            Add(s, new FadeAmbientSoundPlayer { ambientClip = SoundLibrary.Get(s.ambientClip), playOnStart = s.playOnStart, fadeDuration = s.fadeDuration });

        var names = settings.sceneSound;
        // The cast accepts fading players too, as FadeAmbientSoundPlayer derives from
        // AmbientSoundPlayer; a single or random player would throw here.
        sceneSound.riverAmbient = (AmbientSoundPlayer)players[names.riverAmbient];
        sceneSound.wheelsAmbient = (AmbientSoundPlayer)players[names.wheelsAmbient];
        sceneSound.mapAmbient = names.mapAmbient == null ? null : (AmbientSoundPlayer)players[names.mapAmbient];
        sceneSound.timeAcceleratedSound = players[names.timeAcceleratedSound];
        sceneSound.timeNormalizedSound = players[names.timeNormalizedSound];
        root.CreateChild(SceneSoundName).AddComponent(sceneSound);

        return new GameAudio(master, pool, sceneSound, players);
    }
}
