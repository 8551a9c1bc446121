/*
 * Checks the Json helper on Slot, a small type that mixes public fields, properties and ignored
 * members. Serialize is compared with exact text and then fed back through Deserialize. Broken
 * documents must raise JsonFormatException carrying the source name, line and, where known, the
 * member path.
 */
using System.Text.Json.Serialization;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class JsonTests
{
    public sealed class Slot
    {
        public string name = "";
        public List<int>? prefsList;
        /// <summary>
        /// JSON numbers have no infinity, so this default forces the writer to use the string form
        /// "-Infinity".
        /// </summary>
        public double best = double.NegativeInfinity;
        public int Count { get; set; }
        public int Doubled => Count * 2;
        [JsonIgnore] public string secret = "hidden";
        [JsonIgnore] public int Ignored { get; set; }
    }

    [Fact]
    public void Writes_fields_and_readable_properties_by_name_indented_by_two_with_unset_lists_as_null()
    {
        var json = Json.Serialize(new Slot { name = "one", Count = 2 });

        // Properties come before fields, whatever their order in the class.
        Assert.Equal(
            "{\n  \"Count\": 2,\n  \"Doubled\": 4,\n  \"name\": \"one\",\n  \"prefsList\": null,\n  \"best\": \"-Infinity\"\n}",
            json.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Round_trips_and_skips_ignored_members()
    {
        var original = new Slot { name = "x", prefsList = [1, 2], best = -0.5, Count = 7, secret = "changed", Ignored = 9 };

        var back = Json.Deserialize<Slot>(Json.Serialize(original));

        Assert.Equal(("x", -0.5, 7), (back.name, back.best, back.Count));
        Assert.Equal(new[] { 1, 2 }, back.prefsList);
        // Ignored members are neither written nor read, so they return to the defaults of a new
        // Slot rather than "changed" and 9.
        Assert.Equal(("hidden", 0), (back.secret, back.Ignored));
    }

    [Theory]
    [InlineData("{\n  \"name\": \"a\",\n  \"Count\": \"many\"\n}", 3, "$.Count")]
    [InlineData("{\n  \"name\": \"a\",\n  \"prefsList\": [1, 2,", 3, null)]
    [InlineData("{ \"name\": [1] }", 1, "$.name")]
    public void Reading_errors_name_the_source_line_and_member(string json, long line, string? path)
    {
        var error = Assert.Throws<JsonFormatException>(() => Json.Deserialize<Slot>(json, "slots.json"));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"slots.json: line {line}", error.Message);
        if (path != null) Assert.Equal(path, error.MemberPath);
    }

    [Fact]
    public void A_null_document_is_an_error_not_a_null_result()
    {
        var error = Assert.Throws<JsonFormatException>(() => Json.Deserialize<Slot>("null", "slots.json"));
        Assert.Contains("slots.json", error.Message);
    }
}
