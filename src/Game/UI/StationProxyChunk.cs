namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The chunk of one power station.</summary>
public class StationProxyChunk : ProxyChunk
{
}
