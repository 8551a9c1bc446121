using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Effector;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Ostravel;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services.ABTests;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Startup;

/// <summary>Every authored file the scene is built from, read and checked before anything is created.</summary>
internal sealed record SceneData(GameData Game, AudioSettings Audio, WindowsData Windows, ButtonsData Buttons, HudData Hud,
    CameraRigSettings Cameras, ViewSettings Views, MapViewData Map, RewardFlyInData Rewards, AdsSettings Ads,
    BoosterPanelData BoosterPanel, BonusPanelData BonusPanel, WorkerWindowData WorkerWindow, InstituteBonusWindowData InstituteWindow,
    WidgetsData Widgets, GoldConverterData GoldConverter, EffectsData Effects, RewardWindowData RewardWindow,
    RewardBarData RewardBar, WorldViewData WorldView, OfflineIncomeSettings Offline, Engine.Services.Localization Translations,
    GiftBoxTrackLook GiftBoxTrack, FlyBonusLook FlyBonus, FlyBonusPlankLook FlyBonusPlank,
    AdPosterData Poster, DailyGoldOfferData DailyGold, TutorialData Tutorial, CohortData Cohorts)
{
    public static SceneData Load(string dataFolder)
    {
        var game = GameDataLoader.Load(dataFolder);
        SystemCatalog.Check(game.Scene.systems);
        var cohorts = CohortDataLoader.Load(dataFolder);
        // The flying bonus's window needs a line for each reward of the longest set any cohort can put in place.
        int mostFlyBonusRewards = cohorts.ReplacementFlyBonuses().Append(game.World.flyBonus).Max(flyBonus => flyBonus.MostRewards);
        return new SceneData(
            game,
            AudioSettingsLoader.Load(dataFolder),
            WindowsData.Load(dataFolder),
            ButtonsData.Load(dataFolder),
            HudData.Load(dataFolder),
            CameraRigSettingsLoader.Load(dataFolder, game.World.balance.GetRiverSettings(0).MaxWidth),
            ViewSettingsLoader.Load(dataFolder),
            MapViewDataLoader.Load(dataFolder, game.World),
            RewardFlyInDataLoader.Load(dataFolder),
            AdsSettingsLoader.Load(dataFolder),
            BoosterPanelData.Load(dataFolder),
            BonusPanelData.Load(dataFolder),
            WorkerWindowData.Load(dataFolder, game.World.workers.Count),
            InstituteBonusWindowData.Load(dataFolder),
            WidgetsData.Load(dataFolder),
            GoldConverterData.Load(dataFolder),
            EffectsData.Load(dataFolder),
            RewardWindowData.Load(dataFolder),
            RewardBarData.Load(dataFolder),
            WorldViewDataLoader.Load(dataFolder, game.World),
            OfflineIncomeSettingsLoader.Load(dataFolder),
            TranslationLoader.Load(dataFolder, game.Scene.languages),
            GiftBoxTrackLook.Load(dataFolder),
            FlyBonusLook.Load(dataFolder, mostFlyBonusRewards),
            FlyBonusPlankLook.Load(dataFolder),
            AdPosterData.Load(dataFolder),
            DailyGoldOfferData.Load(dataFolder),
            TutorialData.Load(dataFolder),
            cohorts);
    }
}
