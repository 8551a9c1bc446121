/// <summary>An interface element that can be shown.</summary>
public interface IShowableUI
{
    void Show();
}

/// <summary>An interface element that can be hidden.</summary>
public interface IHideableUI
{
    void Hide();
}

/// <summary>An interface element that can be shown and hidden.</summary>
public interface ISwitchableVisibilityUI : IShowableUI, IHideableUI
{
}
