using R3;

/// <summary>A menu with a count of what can be bought in it, for badges that add up several menus.</summary>
public interface IHaveNotificator
{
    /// <summary>A new subscriber gets the current count at once, then every change to a different count.</summary>
    ReactiveProperty<int> NotificationCount { get; }
}
