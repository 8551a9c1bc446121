using Engine;
using Engine.Services;
using Engine.Storage;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Boosters;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Effector;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services.ABTests;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Startup;

/// <summary>
/// The composition root: reads the authored data, puts the game's static places back to their start,
/// points the game at the scene's clock and the given preference store, and builds the scene objects
/// with their systems and the game controller. The game then starts on the publisher's
/// initialisation-finished event.
/// </summary>
public static class GameSceneBuilder
{
    public const string RootName = "Game";
    public const string PublisherObjectName = "PublisherServices";
    public const string ControllerObjectName = "GameController";
    public const string HudCanvasName = "HudCanvas";
    public const string OverlayObjectName = "PublisherOverlay";

    /// <summary>
    /// Every data file is read before the game controller exists (most of them before anything is created),
    /// so bad data raises a GameDataException before the game can start or save anything. Publisher services
    /// that are a component are placed in the scene here, ahead of the game, so their events are handled
    /// before the game's frame call. The controller comes last: it may start at once.
    /// </summary>
    public static GameScene Build(Scene scene, string dataFolder, IPreferenceStore preferences, IPublisherServices publisher) =>
        Build(scene, dataFolder, () => preferences, publisher);

    /// <summary>The store is opened only once every data file has been read and checked, so a refused start touches no save.</summary>
    public static GameScene Build(Scene scene, string dataFolder, Func<IPreferenceStore> openPreferences, IPublisherServices publisher) =>
        Build(scene, SceneData.Load(dataFolder), openPreferences, publisher);

    /// <summary>Builds the scene from data files already read and checked (<see cref="SceneData.Load"/>).</summary>
    public static GameScene Build(Scene scene, SceneData data, Func<IPreferenceStore> openPreferences, IPublisherServices publisher)
    {

        GameStatics.Reset();
        GameTime.Clock = scene.Time.Clock;
        Utils.Prefs = openPreferences();

        var root = scene.CreateObject(RootName);
        if (publisher is Component publisherComponent)
            root.CreateChild(PublisherObjectName).AddComponent(publisherComponent);
        if (publisher is PublisherServices services)
            scene.CreateObject(OverlayObjectName).AddComponent(new PublisherOverlay(services));

        DeviceServicesBuilder.Build(scene, data.Translations);
        var audio = AudioBuilder.Build(root, data.Audio);
        var windows = UIManagerBuilder.Build(scene, data.Windows, audio.Player("whoosh"), audio.Player("whoosh"));
        var hudCanvas = scene.CreateObject(HudCanvasName).AddComponent(new Canvas { InColumn = true });
        HudBuilder.Build(hudCanvas, data.Hud);
        var rewardBar = RewardBarBuilder.Build(hudCanvas, data.RewardBar,
            data.Rewards.icons.ToDictionary(icon => icon.rewardType, icon => icon.icon));
        var ui = new UiKit(windows, data.Windows, data.Buttons, ButtonSounds.From(audio), publisher);
        SettingsWindowBuilder.Build(ui, hudCanvas, audio);
        LightBuilder.Build(root, data.Game.Scene.light);
        var effects = EffectsBuilder.Build(root, data.Effects);
        var viewSounds = new ViewSounds(audio.Player("click"), audio.Player("unavailable"), audio.Player("build"),
            audio.Player("upgrade"), audio.Player("whoosh"));
        var world = WorldBuilder.Build(scene, data.WorldView, data.Game, data.Views, publisher, null, viewSounds,
            audio.Player("river-ambience"), root);
        var cameras = CameraRigBuilder.Build(scene, data.Cameras, world.Generator, windows, UIState.GAME, root);
        // The camera rig is bounded by the generated world, and the streaming follows its camera: a cycle, closed here.
        world.ChunkSystem.chunkCamera = cameras.GameCamera.Transform;
        var boosterControllers = BoosterBuilder.BuildControllers(root, publisher, AdsManager.ShowDefaultRewardedVideo);
        var boosterPanel = BoosterPanelBuilder.Build(ui, hudCanvas, boosterControllers, data.BoosterPanel);
        var boosters = BoosterBuilder.Build(root, boosterControllers, boosterPanel.ToolButton, boosterPanel.Indicators);
        var bonusPanel = BonusPanelBuilder.Build(ui, hudCanvas, data.BonusPanel);
        var workers = WorkerWindowBuilder.Build(ui, root, data.Game.World.workers.Select(worker => worker.ID), data.WorkerWindow);
        // Built before the controller, so its departure stamp at quit lands before the controller's save.
        var offline = OfflineIncomeBuilder.Build(root, data.Offline, ui);
        var giftBoxes = GiftBoxBuilder.Build(root, data.GiftBoxTrack, audio.Player("whoosh"), audio.Player("reward"));
        var flyBonus = FlyBonusBuilder.Build(ui, root, data.FlyBonus, cameras.GameCamera);
        var widgets = HudWidgetsBuilder.Build(ui, hudCanvas, data.Widgets, audio.Player("notification"), cameras.GameScrollObserver,
            world.Generator, waitingBoxes: () => GameModel.GiftBox.Count.Value, boxShown: () => GameModel.GiftBox.Shown.Value);
        // Ahead of the controller, so a gold change made by a click is seen in the same frame.
        var goldConverter = GoldConverterBuilder.Build(ui, hudCanvas, data.GoldConverter);
        var map = MapBuilder.Build(scene, data.Map, cameras.Controller, data.Cameras.map.eventLayer, ui, root);
        hudCanvas.GameObject.AddComponent(new StationsViewOnly
        {
            manager = windows,
            pieces = [rewardBar.GameObject, widgets.GoToDam.GameObject, goldConverter.GameObject],
        });

        var instituteBonuses = InstituteBonusWindowBuilder.Build(ui, map, bonusPanel.WindowView, data.InstituteWindow, audio.Player("upgrade"));

        var rewardGiver = root.CreateChild(nameof(RewardGiverSystem)).AddComponent(new RewardGiverSystem { completionBar = rewardBar });
        var built = new Dictionary<string, Component>
        {
            [nameof(SceneSoundSystem)] = audio.SceneSound,
            [CameraRigBuilder.SystemName] = cameras.System,
            [nameof(ChunkSystem)] = world.ChunkSystem,
            [nameof(ChunkCitySystem)] = world.ChunkCitySystem,
            [nameof(MapSystem)] = map.System,
            [nameof(BoosterSystem)] = boosters.System,
            [nameof(BoosterPanelSystem)] = boosterPanel.System,
            [nameof(BonusesSystem)] = bonusPanel.System,
            [nameof(WorkerSystem)] = workers.System,
            [nameof(OfflineIncomeSystem)] = offline.System,
            [nameof(GiftBoxSystem)] = giftBoxes.System,
            [nameof(FlyBonusSystem)] = flyBonus.System,
            [nameof(CitiesSystem)] = root.CreateChild(nameof(CitiesSystem)).AddComponent(new CitiesSystem { cityViews = map.Cities }),
            [nameof(InstitutesSystem)] = root.CreateChild(nameof(InstitutesSystem))
                .AddComponent(new InstitutesSystem
                {
                    instituteViews = map.Institutes,
                    _instituteBonusViews = instituteBonuses.Cards,
                    _instituteBonusWindow = instituteBonuses.Window,
                    _bonusMenu = instituteBonuses.Menu,
                }),
            [nameof(RewardGiverSystem)] = rewardGiver,
        };
        var systems = SystemCatalog.Create(data.Game.Scene.systems, built, publisher, root);

        var ads = AdsBuilder.Build(root, data.Ads, publisher);
        var poster = AdPosterBuilder.Build(root, windows, data.Poster, data.Windows, data.Buttons, ButtonSounds.From(audio), publisher);
        // The ads manager keeps its place ahead of the poster in every frame's calls; it is handed the poster once that exists.
        ads.adPoster = poster;
        var controller = new GameController
        {
            settings = data.Game.World,
            systems = systems.ToArray(),
            saveDelay = data.Game.Scene.saveDelay,
            publisherServices = publisher,
            worldGenerator = world.Generator,
            adsManager = ads,
        };
        DailyGoldOfferBuilder.Build(hudCanvas, data.DailyGold, data.Buttons, audio.Player("click"), audio.Player("unavailable"), publisher, controller);
        // The connection watch runs before the controller in each frame, so a lost connection stops that very frame's ticks.
        NoInternetWindowBuilder.Build(windows, data.Windows, controller, cameras.GameScrollObserver, cameras.MapScrollObserver);
        // The controller ticks the systems and these views wait for its start: the links close that cycle.
        map.HintTracker._controller = controller;
        boosterPanel.Indicators._controller = controller;
        offline.System._controller = controller;
        // Built before the controller, so at quit the rewards still in flight are credited before the quit save.
        RewardFlyInBuilder.Build(hudCanvas, data.Rewards, windows, cameras.GameCamera, cameras.MapCamera, audio.Players, controller);
        var rewardWindow = RewardWindowBuilder.Build(ui, data.RewardWindow, controller);
        var plank = UIFlyBonusPanelBuilder.Build(ui, hudCanvas, root, data.FlyBonusPlank,
            rewardWindow.GameObject.GetComponent<UIWindow>()!, controller);
        var tutorial = TutorialBuilder.Build(scene, data.Tutorial, controller, cameras.System, cameras.GameScrollListener, publisher,
            [RectTransform.Of(map.MapButton.goToMapButton!.GameObject), RectTransform.Of(map.System.onUnlockHint!.GameObject)]);
        // The first-drag hint asks for a drag along the rivers: the map has none.
        tutorial.Hint.GameObject.Parent!.AddComponent(new StationsViewOnly { manager = windows, pieces = [tutorial.Hint.GameObject] });
        // The cohort manager's features reach the controller, which hands it the cohort at start-up: a cycle, closed here.
        // Its fixed features act as it is made; the cohort's own, in the controller's start-up before the model is built.
        controller.cohortManager = CohortBuilder.Build(root, data.Cohorts,
            new FeatureTargets(scene, controller, ads, poster, rewardGiver));
        root.CreateChild(ControllerObjectName).AddComponent(controller);
        return new GameScene(root, controller, systems, data.Game, world, cameras, map, boosters, boosterPanel, offline, bonusPanel,
            workers, instituteBonuses, widgets, goldConverter, effects, rewardWindow,
            giftBoxes, flyBonus, plank, tutorial);
    }
}
