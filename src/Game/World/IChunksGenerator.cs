namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The laid chunks of the stations strip.</summary>
public interface IChunksGenerator
{
    /// <summary>A fresh copy of the chunks in laying order on every call.</summary>
    List<ProxyChunk> Chunks { get; }
}
