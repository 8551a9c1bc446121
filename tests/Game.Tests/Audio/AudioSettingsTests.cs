/*
 * Checks that the authored sound set loads and that faulty settings are reported by file and JSON
 * path. The failure cases start from one small valid document, change one piece of text in it and
 * expect Parse to throw a GameDataException that points at the changed place.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Audio;

public class AudioSettingsTests
{
    /// <summary>
    /// The theory below edits this text by exact match, so its spacing and key order must stay in
    /// step with the inline data.
    /// </summary>
    private const string Valid = """
        {
          "initialAudioSourceCount": 2,
          "single": [ { "name": "click", "clip": "click", "volume": 1, "pitch": 1, "play2D": true } ],
          "random": [ { "name": "coin", "clips": [ "coin" ], "maxTriesToGetAnotherClip": 4, "volume": 1, "pitch": 1, "play2D": true } ],
          "ambient": [ { "name": "water", "ambientClip": "water-ambience", "playOnStart": true, "volume": 1, "pitch": 1, "play2D": true } ],
          "fadeAmbient": [ { "name": "wheels", "ambientClip": "wheels-ambience", "playOnStart": false, "fadeDuration": 1, "volume": 1, "pitch": 1, "play2D": true } ],
          "sceneSound": { "riverAmbient": "water", "wheelsAmbient": "wheels", "mapAmbient": null, "timeAcceleratedSound": "click", "timeNormalizedSound": "coin" }
        }
        """;

    [Fact]
    public void The_authored_sound_set_loads_and_a_minimal_one_parses()
    {
        var authored = AudioSettingsLoader.Load(DataFolder.Path);
        Assert.NotEmpty(authored.fadeAmbient);
        Assert.NotNull(authored.sceneSound.mapAmbient);

        Assert.Null(AudioSettingsLoader.Parse(Valid).sceneSound.mapAmbient);
    }

    /// <summary>
    /// Names must be unique across the lists: renaming the random "coin" to "click" collides with
    /// the single sound. A scene reference must also be of the right kind, so "click" is refused
    /// for wheelsAmbient although it exists. A missing field is reported at its enclosing element.
    /// </summary>
    [Theory]
    [InlineData("\"initialAudioSourceCount\": 2", "\"initialAudioSourceCount\": -1", "$.initialAudioSourceCount")]
    [InlineData("\"clip\": \"click\"", "\"clip\": \"bell\"", "$.single[0].clip")]
    [InlineData("\"clips\": [ \"coin\" ]", "\"clips\": [ \"coin\", \"gong\" ]", "$.random[0].clips[1]")]
    [InlineData("\"maxTriesToGetAnotherClip\": 4", "\"maxTriesToGetAnotherClip\": 0", "$.random[0].maxTriesToGetAnotherClip")]
    [InlineData("\"name\": \"coin\"", "\"name\": \"click\"", "$.random[0].name")]
    [InlineData("\"fadeDuration\": 1", "\"fadeDuration\": -1", "$.fadeAmbient[0].fadeDuration")]
    [InlineData("\"name\": \"click\", \"clip\": \"click\", \"volume\": 1", "\"name\": \"click\", \"clip\": \"click\", \"volume\": 1.5", "$.single[0].volume")]
    [InlineData("\"wheelsAmbient\": \"wheels\"", "\"wheelsAmbient\": \"click\"", "$.sceneSound.wheelsAmbient")]
    [InlineData("\"riverAmbient\": \"water\"", "\"riverAmbient\": \"rain\"", "$.sceneSound.riverAmbient")]
    [InlineData(", \"fadeDuration\": 1", "", "$.fadeAmbient[0]")]
    public void Bad_data_names_the_file_and_the_field(string from, string to, string path)
    {
        var json = Valid.Replace(from, to);
        // Replace returns the text unchanged when nothing matches, so this catches a stale edit
        // before it can mislead the test.
        Assert.NotEqual(Valid, json);

        var error = Assert.Throws<GameDataException>(() => AudioSettingsLoader.Parse(json));

        Assert.Equal(AudioSettingsLoader.AudioFile, error.File);
        Assert.StartsWith(path, error.JsonPath);
    }
}
