using Quenmoor.Gen2.System;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>What the world builder made: the generator the game controller calls and the two world systems.</summary>
public sealed record WorldParts(WorldGenerator2 Generator, ChunkSystem ChunkSystem, ChunkCitySystem ChunkCitySystem);
