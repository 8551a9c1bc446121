/*
 * Reads the sound settings from the data folder or from a string and puts both through the same
 * Validate. The four player lists are checked first, each adding its names to one shared
 * dictionary, and the scene sound references are then resolved against it. AudioBuilder relies on
 * the result: unique names, known clips and references of a kind it can cast.
 */
using Engine.Audio;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Audio;

/// <summary>Reads audio.json; a fault raises a GameDataException naming the file, the field and the problem.</summary>
public static class AudioSettingsLoader
{
    public const string AudioFile = "audio.json";

    private static readonly DataCheck Check = new(AudioFile);

    public static AudioSettings Load(string dataFolder) => Check.Read<AudioSettings>(dataFolder, Validate);

    public static AudioSettings Parse(string json) => Check.Parse<AudioSettings>(json, Validate);

    private static void Validate(AudioSettings settings)
    {
        Check.NotNegative(settings.initialAudioSourceCount, "$.initialAudioSourceCount");
        // Shared by all four lists, so a name used under "single" cannot return under "random".
        // Comparison is ordinal: "River" and "river" are two names.
        var kinds = new Dictionary<string, SoundPlayerSettings>(StringComparer.Ordinal);
        CheckPlayers("single", settings.single, kinds, (s, at) => CheckClip(s.clip, at + ".clip"));
        CheckPlayers("random", settings.random, kinds, (s, at) =>
        {
            // An empty clip list passes; RandomSoundPlayer then plays nothing.
            for (var i = 0; i < s.clips.Count; i++) CheckClip(s.clips[i], $"{at}.clips[{i}]");
            // RandomSoundPlayer starts with lastClipIndex at -1 and replaces it only inside its
            // draw loop, so with 0 tries it would index its clips with -1. One try is enough for
            // the first play, because no draw equals -1.
            if (s.maxTriesToGetAnotherClip < 1) throw Check.Fault(at + ".maxTriesToGetAnotherClip", "must be at least 1");
        });
        CheckPlayers("ambient", settings.ambient, kinds, (s, at) => CheckClip(s.ambientClip, at + ".ambientClip"));
        CheckPlayers("fadeAmbient", settings.fadeAmbient, kinds, (s, at) =>
        {
            CheckClip(s.ambientClip, at + ".ambientClip");
            Check.NotNegative(s.fadeDuration, at + ".fadeDuration");
        });

        // Must follow the four lists: a reference may name a player from any of them, and kinds is
        // complete only now.
        var scene = settings.sceneSound;
        CheckReference(kinds, scene.riverAmbient, "$.sceneSound.riverAmbient", ambientOnly: true);
        CheckReference(kinds, scene.wheelsAmbient, "$.sceneSound.wheelsAmbient", ambientOnly: true);
        if (scene.mapAmbient != null) CheckReference(kinds, scene.mapAmbient, "$.sceneSound.mapAmbient", ambientOnly: true);
        CheckReference(kinds, scene.timeAcceleratedSound, "$.sceneSound.timeAcceleratedSound", ambientOnly: false);
        CheckReference(kinds, scene.timeNormalizedSound, "$.sceneSound.timeNormalizedSound", ambientOnly: false);
    }

    /// <summary>
    /// Runs the checks common to all kinds, then checkKind for the fields of one kind. The path
    /// handed on names the entry, so the second single sound reports as $.single[1].
    /// </summary>
    private static void CheckPlayers<T>(string list, List<T> players, Dictionary<string, SoundPlayerSettings> names, Action<T, string> checkKind)
        where T : SoundPlayerSettings
    {
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            var at = $"$.{list}[{i}]";
            if (string.IsNullOrWhiteSpace(player.name)) throw Check.Fault(at + ".name", "a sound needs a name");
            if (!names.TryAdd(player.name, player)) throw Check.Fault(at + ".name", $"'{player.name}' names another sound already");
            // Written as a negated range so that NaN fails as well; it compares false with
            // everything, and "below 0 or above 1" would let it through.
            if (!(player.volume is >= 0f and <= 1f)) throw Check.Fault(at + ".volume", "must lie between 0 and 1");
            if (!(player.pitch is > 0f and <= 10f)) throw Check.Fault(at + ".pitch", "must lie above 0 and at most 10");
            checkKind(player, at);
        }
    }

    private static void CheckClip(string clip, string at)
    {
        if (!SoundLibrary.Names.Contains(clip))
            throw Check.Fault(at, $"no synthesised sound is named '{clip}' (known: {string.Join(", ", SoundLibrary.Names)})");
    }

    private static void CheckReference(Dictionary<string, SoundPlayerSettings> players, string name, string at, bool ambientOnly)
    {
        // Ambient-only references also accept fading sounds, whose settings derive from
        // AmbientSoundSettings, matching the casts in AudioBuilder.
        if (!players.TryGetValue(name, out var player)) throw Check.Fault(at, $"no sound is named '{name}'");
        else if (ambientOnly && player is not AmbientSoundSettings) throw Check.Fault(at, $"'{name}' is no ambient or fading ambient sound");
    }
}
