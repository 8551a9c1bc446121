namespace Quenmoor.Gen2.View;

/// <summary>The look of a reward bar marker.</summary>
public enum DividerState
{
    INVISIBLE = 0,
    LOCKED = 1,
    AVAILABLE = 2,
    COMPLETE = 3,
}
