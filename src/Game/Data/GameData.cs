using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Ostravel.Settings;

/// <summary>Everything authored that the scene is built from.</summary>
public sealed record GameData(WorldGenSettings World, MoneyFlowVFXSettings MoneyFlow, SceneSettings Scene);
