using System.Numerics;

/// <summary>The earlier map dam: hidden at start, grown in when its level switcher becomes active.</summary>
public class MapDam : EarlierMapObject
{
    public int _levelSwitcherId;

    public void LevelSwitcherOnActiveChanged(bool active)
    {
        if (active) Show();
    }

    public override void Show()
    {
        if (!IsVisible) GrowToShownScale();
    }

    public override void Hide() => Transform.LocalScale = Vector3.Zero;

    protected override void OnInitialize()
    {
        _initialScale = Transform.LocalScale;
        Hide();
    }
}
