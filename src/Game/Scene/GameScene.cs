using Engine;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Boosters;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Effector;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Startup;

/// <summary>The built scene: the game controller, its systems in tick order, the data they came from, the world, the camera rigs, the map, the boosters, the offline income, the bonuses, the workers, the institute bonus window, the heads-up widgets, the gold converter, the effect puller, the reward window, the gift boxes, the flying bonus and its older plank, the splash and the first hint.</summary>
public sealed record GameScene(GameObject Root, GameController Controller, IReadOnlyList<ISystem> Systems, GameData Data,
    WorldParts World, CameraRigs Cameras, MapParts Map, BoosterParts Boosters, BoosterPanel BoosterPanel, OfflineIncomeParts Offline,
    BonusPanel Bonuses, WorkerWindow Workers, InstituteBonusWindow InstituteBonuses, HudWidgets Widgets, GoldConverter GoldConverter,
    EffectorPuller Effects, RewardWindowView RewardWindow, GiftBoxParts GiftBoxes,
    FlyBonusParts FlyBonus, UIFlyBonusPanelView FlyBonusPlank, TutorialParts Tutorial);
