namespace Quenmoor;

/// <summary>The looks of a world button.</summary>
public enum Button3DState
{
    HIDDEN = 0,
    LOCKED = 1,
    DEACTIVE = 2,
    ACTIVE = 3,
    MAXED = 4,
}
