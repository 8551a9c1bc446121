namespace Quenmoor.Gen2.View;

/// <summary>The look of a city or an institute on the map.</summary>
public enum LockState
{
    /// <summary>Not available yet: the lock marker shows.</summary>
    Lock = 0,

    /// <summary>Available to be opened: the unlock marker shows.</summary>
    Unlock = 1,

    /// <summary>Opened: both markers are hidden.</summary>
    Hide = 2,
}
