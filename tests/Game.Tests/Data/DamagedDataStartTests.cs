/*
 * Damages authored data on disk, then builds the game scene from it and checks the
 * GameDataException that comes out. The theory tables pass damage names to Apply, which edits the
 * folder behind data.Path before GameSceneBuilder.Build reads it. The first theory also watches
 * whether the save is opened; the second damages two files to fix which fault wins. xUnit makes a
 * new instance for each case, so one case's damage does not reach the next.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Storage;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Settings;
using Quenmoor.Startup;

namespace Game.Tests;

/// <summary>Damaged translations and authored values stop the build with the file and the place, before the save is opened.</summary>
public sealed class DamagedDataStartTests : IDisposable
{
    /// <summary>
    /// Supplies the scene, store and publisher that Build needs.
    /// </summary>
    private readonly GameDriver game = new();

    private readonly DataCopy data = new();

    public void Dispose()
    {
        // The finally block disposes of the data even when disposing of the game throws.
        try
        {
            game.Dispose();
        }
        finally
        {
            data.Dispose();
        }
    }

    /// <summary>The damage, the file the message names and the place in it.</summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { "en.json missing", "lang/en.json", "$" },
        { "de.json missing", "lang/de.json", "$" },
        { "lang missing", "lang", "$" },
        { "translation not JSON", "lang/de.json", "line" },
        { "translation of the wrong type", "lang/en.json", "Bonus.Max" },
        { "translation not UTF-8", "lang/en.json", "UTF-8" },
        { "translation key twice", "lang/en.json", "$" },
        { "language not listed", "lang/fr.json", "$" },
        { "translation too large", "lang/de.json", "too large" },
        { "translation a link", "lang/en.json", "symbolic link" },
        { "negative price", "balance.json", "$.rivers[0].WheelSettings[0].BaseCost" },
        { "zero price", "balance.json", "$.rivers[1].BaseLevelCost" },
        { "infinite price", "balance.json", "$.rivers[0].WheelSettings[0].BaseCost" },
        { "zero rate", "balance.json", "$.rivers[0].WheelSettings[0].CostRate" },
        { "negative income", "balance.json", "$.rivers[0].WheelSettings[0].BaseIncome" },
        { "save delay of zero", "scene.json", "$.saveDelay" },
        { "member twice", "scene.json", "$" },
        { "no bonuses", "world.json", "$.bonusesData" },
        { "no boosters", "world.json", "$.boosterData.Settings" },
    };

    [Theory, MemberData(nameof(Damage))]
    public void Damaged_data_stops_the_build_with_one_line_naming_file_and_place_and_the_save_is_never_opened(string damage, string file, string place)
    {
        Apply(damage);
        // The builder gets the store through a callback, so the flag records the moment the save
        // is asked for; it must still be false when the data is refused.
        bool opened = false;

        var error = Assert.Throws<GameDataException>(() =>
            GameSceneBuilder.Build(game.Host.Scene, data.Path, () => { opened = true; return game.Store; }, game.Publisher));

        // The colon makes the file name exact: for the missing folder the message must start with
        // "lang:", and "lang/en.json:" would fail.
        Assert.StartsWith(file + ":", error.Message);
        Assert.Contains(place, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.False(opened, "the save was opened before the data was checked");
    }

    /// <summary>Two damages and the file named: the one of the two that comes first in the order the files are read in.</summary>
    public static TheoryData<string, string, string> TwoDamages => new()
    {
        { "no bonuses", "negative price", "balance.json" },
        { "member twice", "zero price", "balance.json" },
        { "en.json missing", "save delay of zero", "scene.json" },
        { "translation not JSON", "no boosters", "world.json" },
    };

    // The files are read side by side; the fault reported must not depend on which read ends first.
    [Theory, MemberData(nameof(TwoDamages))]
    public void With_two_files_damaged_the_fault_named_is_the_one_read_first(string oneDamage, string otherDamage, string file)
    {
        // In the table the expected file belongs to the second damage each time, so the order of
        // applying them cannot produce the answer. The rows put balance.json ahead of scene.json
        // and world.json, and those two ahead of the translations.
        Apply(oneDamage);
        Apply(otherDamage);

        var error = Assert.Throws<GameDataException>(() => GameSceneBuilder.Build(game.Host.Scene, data.Path, () => game.Store, game.Publisher));

        Assert.StartsWith(file + ":", error.Message);
    }

    /// <summary>
    /// Turns a damage name from the tables into a change on disk. A name without a case of its own
    /// falls to the default, which empties the booster list, so a new damage needs its own case
    /// here.
    /// </summary>
    private void Apply(string damage)
    {
        string lang = Path.Combine(data.Path, "lang");
        switch (damage)
        {
            case "en.json missing": data.Delete("lang/en.json"); break;
            case "de.json missing": data.Delete("lang/de.json"); break;
            case "lang missing": Directory.Delete(lang, recursive: true); break;
            case "translation not JSON": File.WriteAllText(Path.Combine(lang, "de.json"), "{ \"SETTINGS\": "); break;
            case "translation of the wrong type": data.Edit("lang/en.json", n => n["Bonus.Max"] = 5); break;
            // The byte 0xFF cannot occur in UTF-8, while the JSON around it is well formed, so the
            // encoding is the fault under test.
            case "translation not UTF-8": File.WriteAllBytes(Path.Combine(lang, "en.json"), [.. "{\"SETTINGS\": \""u8, 0xFF, .. "\"}"u8]); break;
            // Written as raw text because a JSON object node cannot hold the same key twice.
            case "translation key twice": File.WriteAllText(Path.Combine(lang, "en.json"), "{\"SETTINGS\": \"a\", \"SETTINGS\": \"b\"}"); break;
            case "language not listed": File.Copy(Path.Combine(lang, "de.json"), Path.Combine(lang, "fr.json")); break;
            case "translation too large":
                // SetLength stretches the file to one byte over the limit without writing that
                // much content.
                using (var huge = File.OpenWrite(Path.Combine(lang, "de.json"))) huge.SetLength(GameDataLoader.MaxFileSize + 1);
                break;
            case "translation a link":
                // The real file moves one folder up and the link points to it, so the content
                // stays readable and the link itself is what must be refused.
                File.Move(Path.Combine(lang, "en.json"), Path.Combine(data.Path, "en.json"));
                File.CreateSymbolicLink(Path.Combine(lang, "en.json"), Path.Combine(data.Path, "en.json"));
                break;
            case "negative price": Wheel(w => w["BaseCost"] = -1); break;
            case "zero price": data.Edit("balance.json", n => n["rivers"]![1]!["BaseLevelCost"] = 0); break;
            // 1e400 is beyond the range of a double, about 1.8e308, and reads as infinity. It has
            // to go in as text, since infinity cannot be written as a JSON number.
            case "infinite price": ReplaceFirstNumber("balance.json", "\"BaseCost\":", "1e400"); break;
            case "zero rate": Wheel(w => w["CostRate"] = 0); break;
            case "negative income": Wheel(w => w["BaseIncome"] = -0.5); break;
            case "save delay of zero": data.Edit("scene.json", n => n["saveDelay"]!["seconds"] = 0); break;
            // The inserted text carries a second member along: "seconds": 30 becomes "seconds":
            // 30, "seconds": 0.
            case "member twice": ReplaceFirstNumber("scene.json", "\"seconds\":", "30, \"seconds\": 0"); break;
            case "no bonuses": data.Edit("world.json", n => n["bonusesData"] = new JsonArray()); break;
            default: data.Edit("world.json", n => n["boosterData"]!["Settings"] = new JsonArray()); break;
        }
    }

    /// <summary>
    /// Changes the first wheel of the first river, which is why the expected paths start with
    /// $.rivers[0].WheelSettings[0].
    /// </summary>
    private void Wheel(Action<JsonNode> change) => data.Edit("balance.json", n => change(n["rivers"]![0]!["WheelSettings"]![0]!));

    /// <summary>Replaces the number after the first occurrence of the member, in the file's own text.</summary>
    private void ReplaceFirstNumber(string file, string member, string replacement)
    {
        var path = Path.Combine(data.Path, file);
        var text = File.ReadAllText(path, Encoding.UTF8);
        // Start lies just past the member's colon. The member must occur in the file, as IndexOf
        // would otherwise give -1 and the cut would land elsewhere.
        int start = text.IndexOf(member, StringComparison.Ordinal) + member.Length;
        // End moves over white space and number characters and stops at the first other one: in
        // "BaseCost": 10, it stops at the comma, so the separator survives the replacement.
        int end = start;
        while (end < text.Length && (char.IsWhiteSpace(text[end]) || char.IsDigit(text[end]) || text[end] is '.' or '-' or 'e' or 'E' or '+')) end++;
        File.WriteAllText(path, text[..start] + " " + replacement + text[end..].TrimStart());
    }
}
