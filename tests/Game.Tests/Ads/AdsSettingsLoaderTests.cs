/*
 * Checks that the ads settings loader refuses bad data with a GameDataException that names the
 * file and, for a bad value, the field. The parsing tests start from the authored JSON and change
 * one field in memory, so the rest of the document stays as authored and the file on disk is
 * untouched.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Ads;

public class AdsSettingsLoaderTests
{
    private static string Authored => File.ReadAllText(Path.Combine(DataFolder.Path, AdsSettingsLoader.AdsFile));

    /// <summary>
    /// The file is read and parsed afresh on each call, so one edit cannot carry over into the
    /// next.
    /// </summary>
    private static string Edited(Action<JsonObject> change)
    {
        var node = JsonNode.Parse(Authored)!.AsObject();
        change(node);
        return node.ToJsonString();
    }

    [Theory]
    [InlineData("noAdDelay", "-1", "$.noAdDelay")]
    [InlineData("hardInterstitialDelay", "-30", "$.hardInterstitialDelay")]
    [InlineData("posterInterval", "0", "$.posterInterval")]
    [InlineData("softInterstitialDelay", "\"60\"", "$.softInterstitialDelay")]
    [InlineData("audioAdCooldown", "{\"days\":0,\"hours\":0,\"minutes\":0,\"seconds\":0}", "$.audioAdCooldown")]
    [InlineData("audioAdFirstCooldown", "{\"days\":0,\"hours\":0,\"minutes\":-1,\"seconds\":0}", "$.audioAdFirstCooldown")]
    public void A_bad_value_names_the_file_and_the_field(string field, string value, string path)
    {
        // The value is parsed as JSON, so its type survives: -1 becomes a number, while the quoted
        // 60 becomes a string and is refused for its type.
        var json = Edited(o => o[field] = JsonNode.Parse(value));

        var error = Assert.Throws<GameDataException>(() => AdsSettingsLoader.Parse(json));

        Assert.Equal("ads.json", error.File);
        // A prefix match also accepts a path that goes deeper, into a member of a cooldown object.
        Assert.StartsWith(path, error.JsonPath);
    }

    [Fact]
    public void A_missing_or_unknown_field_is_refused()
    {
        var missing = Edited(o => o.Remove("rateAppDelay"));
        var unknown = Edited(o => o["bannerDelay"] = 3);

        Assert.Equal("ads.json", Assert.Throws<GameDataException>(() => AdsSettingsLoader.Parse(missing)).File);
        Assert.Contains("bannerDelay", Assert.Throws<GameDataException>(() => AdsSettingsLoader.Parse(unknown)).Message);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hydro-ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var error = Assert.Throws<GameDataException>(() => AdsSettingsLoader.Load(folder));
            Assert.Equal("ads.json", error.File);
        }
        finally
        {
            // This delete is not recursive, so it succeeds only while the folder is still empty.
            Directory.Delete(folder);
        }
    }
}
