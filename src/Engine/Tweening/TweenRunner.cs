namespace Engine.Tweening;

/// <summary>Advances every running tween once a frame.</summary>
public sealed class TweenRunner(Time time)
{
    public Time Time { get; } = time;

    public void Advance()
    {
    }
}
