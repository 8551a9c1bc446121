/*
 * Calls Vibrate with haptics on, off and on again, and expects the call made while disabled to
 * leave the count unchanged.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class HapticsTests
{
    [Fact]
    public void Only_vibrations_asked_for_while_enabled_are_counted()
    {
        var haptics = new Haptics();
        haptics.Vibrate();
        haptics.Enabled = false;
        haptics.Vibrate();
        haptics.Enabled = true;
        haptics.Vibrate();

        Assert.Equal(2, haptics.VibrationCount);
    }
}
