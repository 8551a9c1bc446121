namespace Engine.Services;

/// <summary>How the simulated adverts become available and end.</summary>
public enum AdPolicy
{
    /// <summary>Always available; the advert ends well once its countdown runs out.</summary>
    Always,

    /// <summary>Never available.</summary>
    Never,

    /// <summary>Always available; the player closes the advert, which ends well only after the countdown.</summary>
    AskPlayer,

    /// <summary>For tests: availability and outcomes are set by the test, and completions come on the next frame.</summary>
    Scripted,
}
