namespace Engine.Tweening;

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopType
{
    /// <summary>Every pass runs from the start values to the end values.</summary>
    Restart,

    /// <summary>Passes alternate: forward, then back to the start values.</summary>
    Yoyo,
}
