namespace Engine.Services;

/// <summary>Haptic feedback switch. A desktop cannot vibrate, so a vibration is only counted.</summary>
public sealed class Haptics
{
    public bool Enabled { get; set; } = true;

    /// <summary>Vibrations asked for while enabled.</summary>
    public int VibrationCount { get; private set; }

    public void Vibrate()
    {
        if (Enabled) VibrationCount++;
    }
}
