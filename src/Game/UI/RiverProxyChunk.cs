namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The chunk at the head of a river.</summary>
public class RiverProxyChunk : ProxyChunk
{
}
