/*
 * Checks feature activators in two ways: through a cohorts file that acts while the scene is
 * built, and by creating activators or single features in a scene already started. WriteCohorts
 * must run before StartWithCohort, which reads the file from the data copy. Features made by hand
 * may need Bind first, which looks up scene objects by name, and then Activate, which makes the
 * change. The tests read the outcome from scene objects and components, or from the exception
 * thrown.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.Rendering;
using Quenmoor;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Services.ABTests;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.Cohorts;

/// <summary>Feature activators of the real scene: when they act, the platform filter, and the features that change the scene.</summary>
public class FeatureActivatorTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CohortStart cohortStart;

    public FeatureActivatorTests() => cohortStart = new CohortStart(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The arguments are pasted as raw JSON: activators as object members, the two lists as quoted
    /// names. With groups left empty no cohort name can match. In this string double braces insert
    /// a value and single ones are literal.
    /// </summary>
    private void WriteCohorts(string activators, string fixedFeatures = "", string controlFeatures = "") =>
        File.WriteAllText(Path.Combine(cohortStart.Data.Path, CohortData.FileName), $$"""
            {
              "activators": { {{activators}} },
              "fixedFeatures": [ {{fixedFeatures}} ],
              "controlFeatures": [ {{controlFeatures}} ],
              "groups": []
            }
            """);

    [Fact]
    public void Editor_activated_then_fixed_features_act_as_the_scene_is_built_whatever_the_cohort()
    {
        // "switch" is in no list and acts only because its activate flag is true; it turns both
        // objects off. "on" is a fixed feature and turns DailyGoldOffer on again. The offer ending
        // active therefore proves the order, and the character staying off proves that the switch
        // acted.
        WriteCohorts("""
            "timings": { "activate": false, "platform": "BOTH", "features": [
              { "type": "AdTimerFeatureActivator", "timeUntilFirstAds": 11, "softTimeBetweenAds": 22, "hardTimeBetweenAds": 33 } ] },
            "switch": { "activate": true, "platform": "ANDROID", "features": [
              { "type": "SwitchActivator", "defaultObjectNames": [ "DailyGoldOffer", "TutorialCharacter" ], "cohortObjectNames": [] } ] },
            "on": { "activate": false, "platform": "BOTH", "features": [ { "type": "SceneObjectActivator", "objectNames": [ "DailyGoldOffer" ] } ] }
            """, fixedFeatures: "\"timings\", \"on\"");

        cohortStart.StartWithCohort("NoSuchGroup");

        var ads = AdsManager.Instance!;
        Assert.Equal((11, 22, 33), (ads.noAdDelay, ads.softInterstitialDelay, ads.hardInterstitialDelay));
        Assert.True(game.Host.Scene.Find("DailyGoldOffer")!.ActiveSelf);
        Assert.False(game.Host.Scene.Find("TutorialCharacter")!.ActiveSelf);
    }

    [Fact]
    public void An_object_name_the_scene_lacks_stops_the_start_naming_the_cohorts_file()
    {
        // No list names this activator and its flag is false, yet its object names must still be
        // found in the scene.
        WriteCohorts("""
            "on": { "activate": false, "platform": "BOTH", "features": [ { "type": "SceneObjectActivator", "objectNames": [ "NoSuchObject" ] } ] }
            """);

        var fault = Assert.Throws<GameDataException>(() => cohortStart.StartWithCohort(null));

        Assert.Equal(CohortData.FileName, fault.File);
        Assert.Contains("'NoSuchObject'", fault.Problem);
    }

    [Theory]
    [InlineData(Platform.BOTH, true)]
    [InlineData(Platform.ANDROID, true)]
    [InlineData(Platform.IOS, false)]
    public void The_platform_filter_lets_the_desktop_act_as_the_non_ios_build(Platform platform, bool acts)
    {
        cohortStart.StartWithCohort(null);
        var hidden = game.Host.Scene.Find("DailyGoldOffer")!;
        var forced = new ForceComponentActivator { target = new Engine.UI.UiEvent() };
        var calls = new List<bool>();
        // The listener notes the object's state at the moment the second feature acts: a single
        // false means that the switch ran before it, and that each call came once.
        forced.target.AddListener(() => calls.Add(hidden.ActiveSelf));
        var activator = cohortStart.Started.Root.CreateChild("Feature").AddComponent(new FeatureActivator
        {
            platform = platform,
            features = [new SwitchActivator { defaultObjects = [hidden] }, forced],
        });

        // Setting the property is what runs the features, in list order, if the platform filter
        // lets them.
        activator.Activate = true;

        Assert.Equal(!acts, hidden.ActiveSelf);
        Assert.Equal(acts ? [false] : [], calls);
        // The flag stays set even when the filter kept the features from acting.
        Assert.True(activator.Activate);
    }

    [Fact]
    public void A_platform_outside_the_list_fails()
    {
        cohortStart.StartWithCohort(null);
        var activator = cohortStart.Started.Root.CreateChild("Feature").AddComponent(new FeatureActivator { platform = (Platform)7 });

        // The odd platform value is accepted on creation; the exception comes when the activator
        // is switched on.
        Assert.Throws<ArgumentOutOfRangeException>(() => activator.Activate = true);
    }

    [Theory]
    [InlineData(true, "Unknown type of settings - MoneyFlowVFXSettings")]
    [InlineData(false, "Unknown type of settings - ")]
    public void Replacing_settings_of_a_type_no_feature_knows_fails_with_its_name(bool foreign, string message)
    {
        var built = cohortStart.StartWithCohort(null);
        // With null settings there is no type to name, so the message ends after the dash.
        var feature = new SwitchSettingsActivator { controller = built.Controller, settings = foreign ? new MoneyFlowVFXSettings() : null };

        var fault = Assert.Throws<ArgumentException>(feature.Activate);

        Assert.Equal(message, fault.Message);
    }

    [Fact]
    public void The_progress_bar_feature_points_the_reward_bar_system_at_the_named_bar()
    {
        var built = cohortStart.StartWithCohort(null);
        var system = game.Host.Scene.FindComponent<RewardGiverSystem>()!;
        var bar = game.Host.Scene.Find("RewardBar")!.GetComponent<UICompletionBar>()!;
        var targets = new FeatureTargets(game.Host.Scene, built.Controller, null, null, system);
        var feature = new SetProgressbarReferenceActivator { progressbarName = "RewardBar" };
        feature.Bind(targets);
        // Cleared after Bind, so a bar found there later can only have been put there by Activate.
        system.completionBar = null;

        feature.Activate();

        Assert.Same(bar, system.completionBar);
        // The object exists in the scene but has no completion bar, and Bind already reports that
        // without waiting for Activate.
        var fault = Assert.Throws<GameDataException>(() => new SetProgressbarReferenceActivator { progressbarName = "DailyGoldOffer" }.Bind(targets));
        Assert.Contains("'DailyGoldOffer' carries no reward bar", fault.Problem);
    }

    [Fact]
    public void The_button_sprite_feature_gives_every_world_button_in_the_scene_its_sprite()
    {
        cohortStart.StartWithCohort(null);
        var buttons = Enumerable.Range(0, 2).Select(i => Button3DBuilder.Build(cohortStart.Started.Root, "Button" + i,
            ButtonsData.Load(Harness.DataFolder.Path), new ButtonSounds(null, null), Button3DState.ACTIVE)).ToList();
        // One of the two buttons is inactive, so the feature has to reach hidden buttons as well.
        buttons[1].GameObject.SetActive(false);
        var feature = new SwitchUpgradeButtonSpriteActivator { shape = SpriteShape.Disc, color = new Color(1, 0, 0) };
        feature.Bind(new FeatureTargets(game.Host.Scene, cohortStart.Started.Controller, null, null));

        feature.Activate();

        // Covers all background plates of both buttons, comparing shape and colour together.
        Assert.All(buttons.SelectMany(b => b.backgrounds), plate => Assert.Equal(new Sprite(SpriteShape.Disc, new Color(1, 0, 0)), plate.Sprite));
    }
}
