using Engine;

namespace Quenmoor.Gen2.Bot;

/// <summary>An empty component kept on the bot's object beside its logger; it has no behaviour.</summary>
public sealed class MapWindows : Component
{
}
