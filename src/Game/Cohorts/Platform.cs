namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>The builds a feature acts in; the desktop counts as the non-iOS build.</summary>
public enum Platform
{
    BOTH = 0,
    IOS = 1,
    ANDROID = 2,
}
