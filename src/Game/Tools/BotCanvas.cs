using Engine;

namespace Quenmoor.Gen2.Bot;

/// <summary>Marks the bot's overlay canvas, the one above every other screen that carries its charts.</summary>
public sealed class BotCanvas : Component
{
}
