using Engine;
using Engine.Rendering;

namespace Quenmoor.Gen2.Bot;

/// <summary>Applies the bot's rendering options: the directional light on or off.</summary>
public sealed class BotQualityChanger : Component
{
    public DirectionalLight? _directionalLight;

    public void ChangeQualityTo(BotQuality newQuality)
    {
        if (_directionalLight != null) _directionalLight.Enabled = newQuality.UseLight;
    }
}
