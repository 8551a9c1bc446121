/*
 * Holds the shape names as plain strings, with a membership test that the Sprite constructor uses
 * to refuse any name not listed here.
 */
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
    public const string Hand = "hand";
    public const string Figure = "figure";
    public const string Gift = "gift";
    public const string Video = "video";
    public const string Income = "income";
    public const string Waves = "waves";
    public const string Wheel = "wheel";
    public const string RaiseLevel = "raise-level";
    public const string Widen = "widen";

    /// <summary>
    /// IsKnown looks only here, so a new constant must also be added to this list or Sprite throws
    /// for it.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        [Coin, Ingot, Clock, Lock, Arrow, Disc, Square, Hand, Figure, Gift, Video, Income, Waves, Wheel, RaiseLevel, Widen];

    /// <summary>
    /// Compares exactly, case included: "coin" is known, "Coin" is not.
    /// </summary>
    public static bool IsKnown(string shape) => All.Contains(shape);
}
