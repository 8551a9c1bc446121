using Engine;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Startup;

/// <summary>The built scene: the game controller, its systems in tick order and the data they came from.</summary>
public sealed record GameScene(GameObject Root, GameController Controller, IReadOnlyList<ISystem> Systems, GameData Data);
