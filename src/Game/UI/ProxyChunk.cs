using Engine;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>A section of the stations strip, laid end to end with the others.</summary>
public class ProxyChunk : Component
{
}
