using System.Text.Json.Serialization;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Effector;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Worker;
using Quenmoor.Ostravel.Services.ABTests;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Ostravel.Settings;

/// <summary>
/// The readers of the authored data files, generated when the game is compiled, so a start builds no
/// serializer metadata by reflection. Types not listed here are still read, by reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WorldGenSettings))]
[JsonSerializable(typeof(BalanceSettings))]
[JsonSerializable(typeof(MoneyFlowVFXSettings))]
[JsonSerializable(typeof(SceneSettings))]
[JsonSerializable(typeof(CameraRigSettings))]
[JsonSerializable(typeof(OfflineIncomeSettings))]
[JsonSerializable(typeof(ViewSettings))]
[JsonSerializable(typeof(WorldViewData))]
[JsonSerializable(typeof(MapViewData))]
[JsonSerializable(typeof(AdsSettings))]
[JsonSerializable(typeof(AudioSettings))]
[JsonSerializable(typeof(RewardFlyInData))]
[JsonSerializable(typeof(RewardBarData))]
[JsonSerializable(typeof(RewardWindowData))]
[JsonSerializable(typeof(BonusPanelData))]
[JsonSerializable(typeof(BoosterPanelData))]
[JsonSerializable(typeof(ButtonsData))]
[JsonSerializable(typeof(HudData))]
[JsonSerializable(typeof(WindowsData))]
[JsonSerializable(typeof(CohortData))]
[JsonSerializable(typeof(WorkerWindowData))]
[JsonSerializable(typeof(InstituteBonusWindowData))]
[JsonSerializable(typeof(WidgetsData))]
[JsonSerializable(typeof(GoldConverterData))]
[JsonSerializable(typeof(EffectsData))]
[JsonSerializable(typeof(GiftBoxTrackLook))]
[JsonSerializable(typeof(FlyBonusLook))]
[JsonSerializable(typeof(FlyBonusPlankLook))]
[JsonSerializable(typeof(AdPosterData))]
[JsonSerializable(typeof(DailyGoldOfferData))]
[JsonSerializable(typeof(TutorialData))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "TranslationTable")]
// Nested types of the same name get names of their own.
[JsonSerializable(typeof(BonusPanelData.CardLook), TypeInfoPropertyName = "BonusCardLook")]
[JsonSerializable(typeof(BoosterPanelData.CardLook), TypeInfoPropertyName = "BoosterCardLook")]
[JsonSerializable(typeof(ButtonsData.ButtonLook), TypeInfoPropertyName = "ScreenButtonLook")]
[JsonSerializable(typeof(ButtonLook), TypeInfoPropertyName = "WorldViewButtonLook")]
[JsonSerializable(typeof(Quenmoor.Gen2.SOData.BonusType), TypeInfoPropertyName = "GlobalBonusType")]
[JsonSerializable(typeof(BonusType), TypeInfoPropertyName = "InstituteBonusType")]
internal sealed partial class GameDataJsonContext : JsonSerializerContext;
