using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2.Interfaces;

/// <summary>What the game controller needs of the world generator: build the world once, and wipe it on reset.</summary>
public interface IWorldGenerator
{
    void GenerateWorld(WorldGenSettings settings);
    void ResetWorld();
}
