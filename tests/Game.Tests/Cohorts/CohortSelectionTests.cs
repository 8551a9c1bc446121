/*
 * Starts the real game with different remote cohort names and checks which features acted, how
 * settings replacements combine, and which bad data stops the start. The constructor writes a
 * cohorts file and the replacement files into a data copy made for the test; a test may then
 * damage that copy before calling StartWithCohort, which builds the scene and runs one frame.
 * Results are read from the poster, the ads manager, the controller's settings and the static
 * GameModel, so they can be read only after the start. Faulty data is expected as a
 * GameDataException carrying file, JSON path and problem.
 */
using Game.Tests.Harness;
using System.Text.Json.Nodes;
using Engine;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Services.ABTests;
using Quenmoor.Ostravel.Settings;
using Quenmoor.Startup;

namespace Game.Tests.Cohorts;

/// <summary>
/// The cohort named in remote configuration switches features on as the game starts, before the model is
/// built. The fixture's features set the ad-break poster's loop length to a number of their own, so the
/// length shows which features acted.
/// </summary>
public class CohortSelectionTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CohortStart cohortStart;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The length the poster keeps when no feature touches it, as in the iOS row below.
    /// </summary>
    private const int AuthoredLoopLength = 3;
    /// <summary>
    /// Must equal the loopLength of the "control" activator in the JSON below.
    /// </summary>
    private const int ControlLoopLength = 7;
    /// <summary>
    /// Must differ from the first river's cost in balance.json, or the tests could not tell the
    /// replacement from the authored value.
    /// </summary>
    private const double ReplacedLevelCost = 777;
    private const int ReplacedMaxBoosters = 9;
    private const int ReplacedRewardCount = 42;

    public CohortSelectionTests()
    {
        // Comes first because it makes the data copy that the following lines write to, and
        // registers the clean-up with the driver.
        cohortStart = new CohortStart(game);
        // Each loop length occurs once, so the number read from the poster identifies one
        // activator. "Alpha" is listed twice and "alpha" once, to separate first match from last
        // and exact case from loose. The last three groups combine the same replacements in
        // different orders.
        File.WriteAllText(Path.Combine(cohortStart.Data.Path, CohortData.FileName), """
            {
              "activators": {
                "control": { "activate": false, "platform": "BOTH", "features": [ { "type": "AdPosterLoopLengthActivator", "loopLength": 7 } ] },
                "first-alpha": { "activate": false, "platform": "ANDROID", "features": [
                  { "type": "AdPosterLoopLengthActivator", "loopLength": 11 }, { "type": "ForceInterstitialFeatureActivator" } ] },
                "lower-alpha": { "activate": false, "platform": "BOTH", "features": [ { "type": "AdPosterLoopLengthActivator", "loopLength": 17 } ] },
                "second-alpha": { "activate": false, "platform": "BOTH", "features": [ { "type": "AdPosterLoopLengthActivator", "loopLength": 13 } ] },
                "ios-only": { "activate": false, "platform": "IOS", "features": [ { "type": "AdPosterLoopLengthActivator", "loopLength": 19 } ] },
                "world": { "activate": false, "platform": "BOTH", "features": [
                  { "type": "SwitchSettingsActivator", "settingsType": "WorldGenSettings", "file": "world-b.json" } ] },
                "balance": { "activate": false, "platform": "BOTH", "features": [
                  { "type": "SwitchSettingsActivator", "settingsType": "BalanceSettings", "file": "balance-b.json" } ] },
                "boosters": { "activate": false, "platform": "BOTH", "features": [
                  { "type": "SwitchSettingsActivator", "settingsType": "BoosterData", "file": "cheap-boosters.json" } ] },
                "reward-bar": { "activate": false, "platform": "BOTH", "features": [
                  { "type": "SetRewardGiverBalanceActivator", "file": "reward-bar-b.json" } ] }
              },
              "fixedFeatures": [],
              "controlFeatures": [ "control" ],
              "groups": [
                { "name": "Alpha", "features": [ "first-alpha" ] },
                { "name": "alpha", "features": [ "lower-alpha" ] },
                { "name": "Alpha", "features": [ "second-alpha" ] },
                { "name": "iOS", "features": [ "ios-only" ] },
                { "name": "WorldThenBalance", "features": [ "world", "balance" ] },
                { "name": "BalanceThenWorld", "features": [ "balance", "world" ] },
                { "name": "WorldThenRewardBar", "features": [ "world", "reward-bar" ] }
              ]
            }
            """);
        // The replacements start as full copies and then get one changed value each, so a
        // difference seen in the game comes from that value. The copies must exist before Edit can
        // change them.
        File.Copy(Path.Combine(cohortStart.Data.Path, "world.json"), Path.Combine(cohortStart.Data.Path, "cohorts", "world-b.json"));
        File.Copy(Path.Combine(cohortStart.Data.Path, "balance.json"), Path.Combine(cohortStart.Data.Path, "cohorts", "balance-b.json"));
        cohortStart.Data.Edit("cohorts/world-b.json", world => world["boosterData"]!["MaxBoosterCount"] = ReplacedMaxBoosters);
        cohortStart.Data.Edit("cohorts/balance-b.json", balance => balance["rivers"]![0]!["BaseLevelCost"] = ReplacedLevelCost);
        // This replacement holds only the rewardGiver part of the balance, not a whole balance
        // file.
        var rewardBar = JsonNode.Parse(File.ReadAllText(Path.Combine(cohortStart.Data.Path, "balance.json")))!["rewardGiver"]!;
        rewardBar["ProgressRewardsId"]!["0"]![0]!["Count"] = ReplacedRewardCount;
        File.WriteAllText(Path.Combine(cohortStart.Data.Path, "cohorts", "reward-bar-b.json"), rewardBar.ToJsonString());
    }

    /// <summary>
    /// Inactive objects are searched too, so the poster is found whether or not it is on show.
    /// </summary>
    private AdPoster Poster => game.Host.Scene.FindComponent<AdPoster>(includeInactive: true)!;
    private static bool ForcedInterstitials => AdsManager.Instance!.ForceInterstitial;

    /// <summary>
    /// "Alpha" gives 11 and not 13 because the first of the two equal names wins, and its activator
    /// also forces interstitials. "ALPHA" and "Alpha " match nothing and fall to the control length
    /// 7. "iOS" does match a group, so the control features stay out, but its activator is for
    /// another platform and the authored 3 remains.
    /// </summary>
    [Theory]
    [InlineData("Alpha", 11, true)]
    [InlineData("alpha", 17, false)]
    [InlineData("ALPHA", ControlLoopLength, false)]
    [InlineData("Alpha ", ControlLoopLength, false)]
    [InlineData("Default", ControlLoopLength, false)]
    [InlineData("", ControlLoopLength, false)]
    [InlineData("iOS", AuthoredLoopLength, false)]
    public void The_first_group_of_exactly_that_name_acts_and_no_match_gets_the_control_features(string cohort, int loopLength,
        bool forced)
    {
        cohortStart.StartWithCohort(cohort);

        Assert.True(cohortStart.Started.Controller.IsInitialized);
        Assert.Equal(loopLength, Poster.loopLength);
        Assert.Equal(forced, ForcedInterstitials);
    }

    [Fact]
    public void Without_any_configuration_the_cohort_is_Default_and_gets_the_control_features()
    {
        // Null passes no command-line items, and the remote folder holds no file either, so both
        // sources are empty.
        var built = cohortStart.StartWithCohort(null);

        Assert.Equal("Default", ((CohortManager)built.Controller.cohortManager!).TargetGroup);
        Assert.Equal(ControlLoopLength, Poster.loopLength);
    }

    [Fact]
    public void The_command_line_cohort_wins_over_the_file()
    {
        // The file alone would give 17; the command line's "Alpha" gives 11, so the number tells
        // which source won.
        cohortStart.WriteRemoteConfigFile("""{ "ABTestConfig": { "cohortName": "alpha" } }""");

        cohortStart.StartWithCohort("Alpha");

        Assert.Equal(11, Poster.loopLength);
    }

    [Fact]
    public void The_file_names_the_cohort_when_the_command_line_does_not()
    {
        cohortStart.WriteRemoteConfigFile("""{ "ABTestConfig": { "cohortName": "alpha" } }""");

        cohortStart.StartWithCohort(null);

        Assert.Equal(17, Poster.loopLength);
    }

    [Theory]
    [InlineData("{ \"ABTestConfig\": { \"cohortName\": \"Alpha\" ", "not valid JSON")]
    [InlineData("[ \"Alpha\" ]", "must hold a JSON object")]
    [InlineData("{ \"ABTestConfig\": 5 }", "using the default")]
    public void A_bad_configuration_file_is_reported_and_the_game_starts_in_the_default_cohort(string text, string message)
    {
        // The rows break the file at three depths: JSON cut off before its end, a root that is an
        // array, and a config entry that is a number where an object belongs.
        cohortStart.WriteRemoteConfigFile(text);

        GameScene? built = null;
        // The scene is built inside the callback so that errors logged during the build are
        // collected; the result leaves through the captured variable.
        var errors = game.ExpectErrors(() => built = cohortStart.StartWithCohort(null));
        game.RunSeconds(1);

        // One fault in the file must give exactly one report, even after a further second of play.
        var error = Assert.Single(errors);
        Assert.Contains(message, error);
        Assert.Contains("remote-config", error);
        Assert.True(cohortStart.Started.Controller.IsInitialized);
        Assert.Equal("Default", ((CohortManager)built!.Controller.cohortManager!).TargetGroup);
        Assert.Equal(ControlLoopLength, Poster.loopLength);
    }

    [Fact]
    public void A_balance_replaced_after_the_whole_world_lands_in_the_new_world()
    {
        cohortStart.StartWithCohort("WorldThenBalance");

        // The 9 comes from world-b.json and the 777 from balance-b.json, so both replacements are
        // in force together.
        Assert.Equal(ReplacedMaxBoosters, cohortStart.Started.Controller.settings.boosterData.MaxBoosterCount);
        Assert.Equal(ReplacedLevelCost, GameModel.GetRiverById(0).BaseLevelCost);
    }

    [Fact]
    public void A_balance_replaced_before_the_whole_world_is_lost_with_the_old_world()
    {
        cohortStart.StartWithCohort("BalanceThenWorld");

        Assert.Equal(ReplacedMaxBoosters, cohortStart.Started.Controller.settings.boosterData.MaxBoosterCount);
        // Read from the copy's own balance.json, which the constructor leaves unchanged.
        var authored = JsonNode.Parse(File.ReadAllText(Path.Combine(cohortStart.Data.Path, "balance.json")))!["rivers"]![0]!["BaseLevelCost"]!.GetValue<double>();
        // Guards the next assertion: were the authored cost also 777, equality would not show that
        // the replacement was lost.
        Assert.NotEqual(ReplacedLevelCost, authored);
        Assert.Equal(authored, GameModel.GetRiverById(0).BaseLevelCost);
    }

    [Fact]
    public void The_reward_bar_table_lands_in_the_balance_of_the_world_in_force_when_it_acts()
    {
        cohortStart.StartWithCohort("WorldThenRewardBar");

        // Shows that the world was replaced, so the 42 below must have been written into the new
        // world's balance and not the old one's.
        Assert.Equal(ReplacedMaxBoosters, cohortStart.Started.Controller.settings.boosterData.MaxBoosterCount);
        Assert.Equal(ReplacedRewardCount, cohortStart.Started.Controller.settings.balance.rewardGiver.ProgressRewardsId[0][0].Count);
    }

    [Fact]
    public void An_unknown_settings_type_stops_the_start_naming_the_file_the_place_and_the_type()
    {
        // The damaged activator belongs to "balance", which the "Alpha" group does not list, so
        // the fault must be found although the feature would not act.
        cohortStart.Data.Edit(CohortData.FileName, cohorts =>
            cohorts["activators"]!["balance"]!["features"]![0]!["settingsType"] = "RewardBarData");

        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort("Alpha"));

        Assert.Equal(CohortData.FileName, fault.File);
        Assert.Equal("$.activators.balance.features[0].settingsType", fault.JsonPath);
        Assert.Equal("Unknown type of settings - RewardBarData", fault.Problem);
        // An empty store shows that the start stopped before saving anything.
        Assert.Empty(game.Store.Keys);
    }

    [Theory]
    [InlineData("cohorts/balance-b.json", "map.Institutes.0.RequestCity", 999, "$.map.Institutes[0].RequestCity")]
    [InlineData("cohorts/cheap-boosters.json", "Settings.1.Type", "Time2X", "$.Settings[1].Type")]
    [InlineData("cohorts/cheap-boosters.json", "Settings.0.Cost", -3, "$.Settings[0].Cost")]
    public void Replacement_settings_that_do_not_fit_the_world_stop_the_start_naming_their_own_file(string file, string member,
        object value, string place)
    {
        // The member path is walked step by step: "map.Institutes.0.RequestCity" goes through map,
        // Institutes and array index 0, and the last step names the value to overwrite.
        cohortStart.Data.Edit(file, root =>
        {
            var steps = member.Split('.');
            var node = root;
            foreach (var step in steps[..^1]) node = int.TryParse(step, out var index) ? node[index]! : node[step]!;
            node[steps[^1]] = JsonValue.Create(value);
        });

        // No cohort is named, so only the control features would act; the replacement files are
        // checked all the same.
        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        Assert.Equal(file, fault.File);
        Assert.Equal(place, fault.JsonPath);
    }

    [Fact]
    public void A_list_naming_an_activator_that_does_not_exist_is_bad_data()
    {
        // Index 1 is the "alpha" group, which this start does not select; the path must point into
        // it nevertheless.
        cohortStart.Data.Edit(CohortData.FileName, cohorts => cohorts["groups"]![1]!["features"] = new JsonArray("missing"));

        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        Assert.Equal("$.groups[1].features[0]", fault.JsonPath);
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("/dev/zero")]
    [InlineData("../world.json")]
    [InlineData("sub/cheap-boosters.json")]
    [InlineData("..")]
    [InlineData("")]
    public void A_settings_file_named_outside_the_cohort_folder_is_refused_unread(string name)
    {
        cohortStart.Data.Edit(CohortData.FileName, cohorts => cohorts["activators"]!["boosters"]!["features"]![0]!["file"] = name);

        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        // The fault is placed at the name in the cohorts file, not in the file that the name leads
        // to.
        Assert.Equal((CohortData.FileName, "$.activators.boosters.features[0].file"), (fault.File, fault.JsonPath));
        Assert.Contains("cohorts/", fault.Problem);
        // The password file on Unix holds an entry beginning "root:", so its absence shows that no
        // content of that file reached the message.
        Assert.DoesNotContain("root:", fault.Message);
        Assert.Empty(game.Store.Keys);
    }

    [Theory]
    [InlineData("link", "symbolic link")]
    [InlineData("fifo", "FIFO")]
    [InlineData("huge", "too large")]
    public void A_settings_file_that_is_not_a_plain_file_of_bounded_size_is_bad_data(string kind, string words)
    {
        var path = Path.Combine(cohortStart.Data.Path, "cohorts", "cheap-boosters.json");
        // The plain file has to go first, since neither a link nor a FIFO can be created under a
        // name already taken.
        File.Delete(path);
        switch (kind)
        {
            case "link": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "fifo":
                // Waiting for the command to exit ensures the FIFO exists before the game starts.
                // Opening one for reading normally blocks until a writer comes, so the loader has
                // to recognise it beforehand.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            default:
                // SetLength gives the file a size one byte over the limit without writing its
                // content.
                using (var huge = File.Create(path)) huge.SetLength(GameDataLoader.MaxFileSize + 1);
                break;
        }

        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        // The path is the root "$" because the file is refused as a whole, before any member is
        // looked at.
        Assert.Equal(("cohorts/cheap-boosters.json", "$"), (fault.File, fault.JsonPath));
        Assert.Contains(words, fault.Problem);
    }
}
