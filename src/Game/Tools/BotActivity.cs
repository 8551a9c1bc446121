namespace Quenmoor.Gen2.View;

/// <summary>Whether the balancing bot is playing; station views then skip their pop-ups and money particles, and nobody is asked for a rating.</summary>
public static class BotActivity
{
    /// <summary>Pointed at the bot's flag by the scene that holds the bot; false otherwise.</summary>
    public static Func<bool> IsActive { get; set; } = () => false;
}
