namespace Engine.Rendering;

/// <summary>The icon shapes a renderer knows how to draw.</summary>
public static class SpriteShape
{
    public const string Coin = "coin";
    public const string Ingot = "ingot";
    public const string Clock = "clock";
    public const string Lock = "lock";
    public const string Arrow = "arrow";
    public const string Disc = "disc";
    public const string Square = "square";

    public static IReadOnlyList<string> All { get; } = [Coin, Ingot, Clock, Lock, Arrow, Disc, Square];

    public static bool IsKnown(string shape) => All.Contains(shape);
}
