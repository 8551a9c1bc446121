namespace Quenmoor.UI;

/// <summary>Which screen the player looks at.</summary>
public enum UIState
{
    /// <summary>The stations view.</summary>
    GAME = 0,
    MAP = 1,
}
