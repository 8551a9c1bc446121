using Engine;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>A piece of the stations strip, laid end to end with the others.</summary>
public class ProxyChunk : Component
{
}
