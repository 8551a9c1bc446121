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

using Engine;

namespace Quenmoor.Startup;

/// <summary>Every authored file the scene is built from, read and checked before anything is created.</summary>
public sealed record SceneData(GameData Game, AudioSettings Audio, WindowsData Windows, ButtonsData Buttons, HudData Hud,
    CameraRigSettings Cameras, ViewSettings Views, MapViewData Map, RewardFlyInData Rewards, AdsSettings Ads,
    BoosterPanelData BoosterPanel, BonusPanelData BonusPanel, WorkerWindowData WorkerWindow, InstituteBonusWindowData InstituteWindow,
    WidgetsData Widgets, GoldConverterData GoldConverter, EffectsData Effects, RewardWindowData RewardWindow,
    RewardBarData RewardBar, WorldViewData WorldView, OfflineIncomeSettings Offline, Engine.Services.Localization Translations,
    GiftBoxTrackLook GiftBoxTrack, FlyBonusLook FlyBonus, FlyBonusPlankLook FlyBonusPlank,
    AdPosterData Poster, DailyGoldOfferData DailyGold, TutorialData Tutorial, CohortData Cohorts)
{
    /// <summary>Starts <see cref="Load"/> on a pool thread, for a start that has other work meanwhile.</summary>
    public static Task<SceneData> StartLoading(string dataFolder) => Task.Run(() => Load(dataFolder));

    /// <summary>
    /// Reads the game's own settings on this thread and the other files meanwhile on pool threads (those
    /// that need the game's settings once they are read), then takes them in a fixed order: the fault
    /// reported is the first in that order, as when they were read one after another.
    /// </summary>
    public static SceneData Load(string dataFolder)
    {
        var cohortsRead = Read(CohortDataLoader.Load);
        var audio = Read(AudioSettingsLoader.Load);
        var windows = Read(WindowsData.Load);
        var buttons = Read(ButtonsData.Load);
        var hud = Read(HudData.Load);
        var views = Read(ViewSettingsLoader.Load);
        var rewards = Read(RewardFlyInDataLoader.Load);
        var ads = Read(AdsSettingsLoader.Load);
        var boosterPanel = Read(BoosterPanelData.Load);
        var bonusPanel = Read(BonusPanelData.Load);
        var instituteWindow = Read(InstituteBonusWindowData.Load);
        var widgets = Read(WidgetsData.Load);
        var goldConverter = Read(GoldConverterData.Load);
        var effects = Read(EffectsData.Load);
        var rewardWindow = Read(RewardWindowData.Load);
        var rewardBar = Read(RewardBarData.Load);
        var offline = Read(OfflineIncomeSettingsLoader.Load);
        var giftBoxTrack = Read(GiftBoxTrackLook.Load);
        var flyBonusPlank = Read(FlyBonusPlankLook.Load);
        var poster = Read(AdPosterData.Load);
        var dailyGold = Read(DailyGoldOfferData.Load);
        var tutorial = Read(TutorialData.Load);

        var game = GameDataLoader.Load(dataFolder);
        SystemCatalog.Check(game.Scene.systems);
        var cameras = Task.Run(() => CameraRigSettingsLoader.Load(dataFolder, game.World.balance.GetRiverSettings(0).MaxWidth));
        var map = Task.Run(() => MapViewDataLoader.Load(dataFolder, game.World));
        var workerWindow = Task.Run(() => WorkerWindowData.Load(dataFolder, game.World.workers.Count));
        var worldView = Task.Run(() => WorldViewDataLoader.Load(dataFolder, game.World));
        var translations = Task.Run(() => TranslationLoader.Load(dataFolder, game.Scene.languages));
        var cohorts = cohortsRead.Outcome();
        var flyBonus = Task.Run(() => FlyBonusLook.Load(dataFolder, MostFlyBonusRewards(game, cohorts)));

        return new SceneData(game, audio.Outcome(), windows.Outcome(), buttons.Outcome(), hud.Outcome(), cameras.Outcome(),
            views.Outcome(), map.Outcome(), rewards.Outcome(), ads.Outcome(), boosterPanel.Outcome(), bonusPanel.Outcome(),
            workerWindow.Outcome(), instituteWindow.Outcome(), widgets.Outcome(), goldConverter.Outcome(), effects.Outcome(),
            rewardWindow.Outcome(), rewardBar.Outcome(), worldView.Outcome(), offline.Outcome(), translations.Outcome(),
            giftBoxTrack.Outcome(), flyBonus.Outcome(), flyBonusPlank.Outcome(), poster.Outcome(), dailyGold.Outcome(),
            tutorial.Outcome(), cohorts);

        Task<T> Read<T>(Func<string, T> load) => Task.Run(() => load(dataFolder));
    }

    /// <summary>The flying bonus's window needs a line for each reward of the longest set any cohort can put in place.</summary>
    private static int MostFlyBonusRewards(GameData game, CohortData cohorts) =>
        cohorts.ReplacementFlyBonuses().Append(game.World.flyBonus).Max(flyBonus => flyBonus.MostRewards);
}
