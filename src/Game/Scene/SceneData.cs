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
    public static Task<SceneData> StartLoading(string dataFolder) => WorkerThread.Run(() => Load(dataFolder));

    /// <summary>
    /// Reads the files side by side on pool threads, those that need the game's settings once they are read,
    /// and takes them in a fixed order: the fault reported is the first in that order, as when they were
    /// read one after another.
    /// </summary>
    public static SceneData Load(string dataFolder)
    {
        var gameRead = WorkerThread.Run(() =>
        {
            var read = GameDataLoader.Load(dataFolder);
            SystemCatalog.Check(read.Scene.systems);
            return read;
        });
        var cohortsRead = Read(CohortDataLoader.Load);
        var audio = Read(AudioSettingsLoader.Load);
        var windows = Read(WindowsData.Load);
        var buttons = Read(ButtonsData.Load);
        var hud = Read(HudData.Load);
        var cameras = After(gameRead, game => CameraRigSettingsLoader.Load(dataFolder, game.World.balance.GetRiverSettings(0).MaxWidth));
        var views = Read(ViewSettingsLoader.Load);
        var map = After(gameRead, game => MapViewDataLoader.Load(dataFolder, game.World));
        var rewards = Read(RewardFlyInDataLoader.Load);
        var ads = Read(AdsSettingsLoader.Load);
        var boosterPanel = Read(BoosterPanelData.Load);
        var bonusPanel = Read(BonusPanelData.Load);
        var workerWindow = After(gameRead, game => WorkerWindowData.Load(dataFolder, game.World.workers.Count));
        var instituteWindow = Read(InstituteBonusWindowData.Load);
        var widgets = Read(WidgetsData.Load);
        var goldConverter = Read(GoldConverterData.Load);
        var effects = Read(EffectsData.Load);
        var rewardWindow = Read(RewardWindowData.Load);
        var rewardBar = Read(RewardBarData.Load);
        var worldView = After(gameRead, game => WorldViewDataLoader.Load(dataFolder, game.World));
        var offline = Read(OfflineIncomeSettingsLoader.Load);
        var translations = After(gameRead, game => TranslationLoader.Load(dataFolder, game.Scene.languages));
        var giftBoxTrack = Read(GiftBoxTrackLook.Load);
        var flyBonus = After(gameRead, game => FlyBonusLook.Load(dataFolder, MostFlyBonusRewards(game, cohortsRead.Result())));
        var flyBonusPlank = Read(FlyBonusPlankLook.Load);
        var poster = Read(AdPosterData.Load);
        var dailyGold = Read(DailyGoldOfferData.Load);
        var tutorial = Read(TutorialData.Load);

        var game = gameRead.Result();
        var cohorts = cohortsRead.Result();
        return new SceneData(game, audio.Result(), windows.Result(), buttons.Result(), hud.Result(), cameras.Result(), views.Result(),
            map.Result(), rewards.Result(), ads.Result(), boosterPanel.Result(), bonusPanel.Result(), workerWindow.Result(),
            instituteWindow.Result(), widgets.Result(), goldConverter.Result(), effects.Result(), rewardWindow.Result(),
            rewardBar.Result(), worldView.Result(), offline.Result(), translations.Result(), giftBoxTrack.Result(), flyBonus.Result(),
            flyBonusPlank.Result(), poster.Result(), dailyGold.Result(), tutorial.Result(), cohorts);

        Task<T> Read<T>(Func<string, T> load) => WorkerThread.Run(() => load(dataFolder));
        Task<T> After<T>(Task<GameData> first, Func<GameData, T> load) => WorkerThread.Run(() => load(first.Result()));
    }

    /// <summary>The flying bonus's window needs a line for each reward of the longest set any cohort can put in place.</summary>
    private static int MostFlyBonusRewards(GameData game, CohortData cohorts) =>
        cohorts.ReplacementFlyBonuses().Append(game.World.flyBonus).Max(flyBonus => flyBonus.MostRewards);
}
