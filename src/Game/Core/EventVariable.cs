namespace Quenmoor;

/// <summary>A value that calls its subscribers on every assignment, equal values included.</summary>
public class EventVariable<T>
{
    private T _value = default!;

    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Stores the value without calling anyone.</summary>
    public void SetUnevented(T value) => _value = value;
}
