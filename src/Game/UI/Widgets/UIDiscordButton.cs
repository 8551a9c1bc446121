using Engine;

namespace Quenmoor.UI;

/// <summary>The button that opens the invite link of the players' chat group in the desktop's browser.</summary>
public class UIDiscordButton : Component
{
    public string discordURL = "";

    public void OpenDiscord() => Scene.Application.OpenUrl(discordURL);
}
