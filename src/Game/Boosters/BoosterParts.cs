using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;

namespace Quenmoor.Gen2.Boosters;

/// <summary>What the booster builder made: the game system and one controller per booster kind.</summary>
public sealed record BoosterParts(BoosterSystem System, IReadOnlyDictionary<BoosterType, BoosterController> Controllers);
