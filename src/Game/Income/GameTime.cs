using Engine;

namespace Quenmoor;

/// <summary>
/// The one clock every game timer reads. The host sets it at start-up; tests swap in a manual clock.
/// </summary>
public static class GameTime
{
    private static IClock clock = new SystemClock();

    public static IClock Clock
    {
        get => clock;
        set => clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal static void ResetToStart() => clock = new SystemClock();

    public static DateTime UtcNow => clock.UtcNow;
    public static DateTime Now => clock.Now;
}
