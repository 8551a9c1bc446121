/*
 * Replaces the gift-box or flying-bonus settings through a cohort and checks the running game by
 * its timing. The constructor cuts the two sections out of world.json, changes a few values and
 * saves them as replacement files, then stores a running first station. Tests start a cohort, run
 * just past the replaced interval, and compare the model and the scene with the replacement or
 * with the authored world read again from the copy. The remaining tests damage a replacement file
 * before the start and expect a GameDataException.
 */
using Game.Tests.Harness;
using System.Text.Json.Nodes;
using Engine;
using Engine.Rendering;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Ostravel.Services.ABTests;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.Cohorts;

/// <summary>
/// Cohorts that replace the gift boxes or the flying bonus with settings of their own files: the running
/// game uses the replacement, and the control cohort keeps what world.json holds. The replacements come
/// sooner than the authored ones: boxes every ten seconds from the first station, a flight every twenty.
/// </summary>
public class SettingsSwitchTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CohortStart cohortStart;

    public void Dispose() => game.Dispose();

    private const int BoxSeconds = 10;
    private const int FlightSeconds = 20;
    /// <summary>
    /// Must differ from the authored duration, or the control row could not be told from the
    /// replaced ones.
    /// </summary>
    private const float ReplacedMoveDuration = 9;
    private const string ReplacedArrowColor = "#00FF00FF";

    public SettingsSwitchTests()
    {
        cohortStart = new CohortStart(game);
        // Two activators lead to the same flying-bonus file by different feature types, so the
        // same expectations hold for both groups. The control list is empty, which leaves the
        // "Default" cohort with the authored settings.
        File.WriteAllText(Path.Combine(cohortStart.Data.Path, CohortData.FileName), """
            {
              "activators": {
                "gift-boxes": { "activate": false, "platform": "BOTH", "features": [
                  { "type": "SwitchSettingsActivator", "settingsType": "GiftBoxData", "file": "gift-boxes-b.json" } ] },
                "fly-bonus": { "activate": false, "platform": "BOTH", "features": [ { "type": "SwitchFlyBonusSettings", "file": "fly-bonus-b.json" } ] },
                "fly-bonus-by-type": { "activate": false, "platform": "BOTH", "features": [
                  { "type": "SwitchSettingsActivator", "settingsType": "FlyBonusData", "file": "fly-bonus-b.json" } ] }
              },
              "fixedFeatures": [],
              "controlFeatures": [],
              "groups": [
                { "name": "GiftBoxes", "features": [ "gift-boxes" ] },
                { "name": "FlyBonus", "features": [ "fly-bonus" ] },
                { "name": "FlyBonusByType", "features": [ "fly-bonus-by-type" ] }
              ]
            }
            """);
        var world = JsonNode.Parse(File.ReadAllText(Path.Combine(cohortStart.Data.Path, GameDataLoader.WorldFile)))!;
        // These nodes are changed in memory only. The world.json on disk keeps its values, and the
        // tests read them back as the authored ones.
        var giftBoxes = world["giftBoxData"]!;
        giftBoxes["spawnInterval"] = Seconds(BoxSeconds);
        giftBoxes["stationId"] = 1;
        giftBoxes["arrowTemplate"]!["color"] = ReplacedArrowColor;
        WriteReplacement("cohorts/gift-boxes-b.json", giftBoxes);
        var flyBonus = world["flyBonus"]!;
        flyBonus["showDelay"] = Seconds(FlightSeconds);
        flyBonus["moveDuration"] = ReplacedMoveDuration;
        WriteReplacement("cohorts/fly-bonus-b.json", flyBonus);
        // The first station runs from the start; the authored boxes wait for the second.
        Utils.SetBool("station_active_1", true);
        // Stored before the game is built, so the start finds them. These two are the only keys in
        // the store, which the fault test below relies on.
        Utils.SetInt("wheel_level_1", 1);
    }

    private static JsonNode Seconds(int seconds) => JsonNode.Parse($$"""{"days":0,"hours":0,"minutes":0,"seconds":{{seconds}}}""")!;

    private void WriteReplacement(string file, JsonNode settings) => File.WriteAllText(Path.Combine(cohortStart.Data.Path, file), settings.ToJsonString());

    /// <summary>
    /// Can be used only after StartWithCohort, since Started throws before that.
    /// </summary>
    private GameObject FlyingBox => cohortStart.Started.FlyBonus.View.follower.GameObject;

    [Theory]
    [InlineData("GiftBoxes", true)]
    [InlineData("Default", false)]
    public void A_cohort_s_gift_boxes_come_at_its_interval_from_its_station_under_its_pointer(string cohort, bool replaced)
    {
        cohortStart.StartWithCohort(cohort);
        // At 10.5 seconds the first box is due and the second, at 20, is not, so the count must be
        // exactly 1.
        game.RunSeconds(BoxSeconds + 0.5);

        var authored = GameDataLoader.ReadWorld(cohortStart.Data.Path, GameDataLoader.WorldFile).giftBoxData;
        Assert.Equal(replaced ? new Period(0, 0, 0, BoxSeconds) : authored.SpawnInterval, GameModel.GiftBox.Data!.SpawnInterval);
        Assert.Equal(replaced ? 1 : 0, GameModel.GiftBox.Count.Value);
        var arrows = game.Host.Scene.FindComponents<MeshRenderer>().Where(r => r.GameObject.Name == GiftBoxBuilder.ArrowName).ToList();
        // The pointer's colour shows that the replaced template was used; with no box waiting
        // there is no arrow at all.
        if (replaced) Assert.Equal(Color.FromHex(ReplacedArrowColor), Assert.Single(arrows).Material.BaseColor);
        else Assert.Empty(arrows);
    }

    [Theory]
    [InlineData("FlyBonus", true)]
    [InlineData("FlyBonusByType", true)]
    [InlineData("Default", false)]
    public void A_cohort_s_flying_bonus_flies_at_its_delay_for_its_duration(string cohort, bool replaced)
    {
        cohortStart.StartWithCohort(cohort);
        // After 19 seconds the flight must not have begun; the further 1.5 bring the time to 20.5,
        // just past the replaced delay of 20.
        game.RunSeconds(FlightSeconds - 1);
        Assert.False(FlyingBox.ActiveSelf);

        game.RunSeconds(1.5);

        var authored = GameDataLoader.ReadWorld(cohortStart.Data.Path, GameDataLoader.WorldFile).flyBonus;
        Assert.Equal(replaced, FlyingBox.ActiveSelf);
        Assert.Equal(replaced ? ReplacedMoveDuration : authored.MoveDuration, GameModel.FlyBonus.Data!.MoveDuration);
        // The model may hold the new duration without the view using it, so the follower that
        // moves the box is checked too.
        if (replaced) Assert.Equal(ReplacedMoveDuration, cohortStart.Started.FlyBonus.View.follower.Duration);
    }

    [Theory]
    [InlineData("cohorts/gift-boxes-b.json", "stationId", 100000, "$.stationId")]
    [InlineData("cohorts/fly-bonus-b.json", "moveDuration", 0, "$.moveDuration")]
    public void Replacement_settings_that_do_not_fit_the_world_stop_the_start_naming_their_own_file(string file, string member,
        int value, string place)
    {
        cohortStart.Data.Edit(file, settings => settings[member] = value);

        // No cohort is chosen and the control list is empty, so the fault is found in a
        // replacement that would not be applied.
        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        Assert.Equal(file, fault.File);
        Assert.Equal(place, fault.JsonPath);
        // Only the constructor's two keys are present, so the failed start saved nothing of its
        // own.
        Assert.Equal(["station_active_1", "wheel_level_1"], game.Store.Keys.Order());
    }

    [Fact]
    public void A_replacement_flying_bonus_with_more_rewards_in_a_set_than_its_window_has_lines_stops_the_start()
    {
        // Adds one reward to the second set, which then needs more lines than the window provides.
        cohortStart.Data.Edit("cohorts/fly-bonus-b.json", flyBonus => flyBonus["rewards"]![1]!["reward"]!.AsArray().Add(
            JsonNode.Parse("""{ "type": "Gold", "value": 1, "rewardIcon": "ingot" }""")));

        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        // The fault is reported against the window's look file and its panelCount, not against the
        // replacement that holds the extra reward.
        Assert.Equal(UiDataFile.Folder + "/" + FlyBonusLook.FileName, fault.File);
        Assert.Equal("$.panelCount", fault.JsonPath);
    }
}
