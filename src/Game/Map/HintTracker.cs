using Engine;

/// <summary>Decides when its hint is shown.</summary>
public abstract class HintTracker : Component
{
    public UIMapHint? _hint;

    public UIMapHint? Hint => _hint;
}
