namespace Quenmoor;

/// <summary>
/// A value with a change flag. Every assignment of Value raises the flag, equal values included;
/// the owning model lowers it in its Clear.
/// </summary>
public class BooledVariable<T>
{
    public bool changed;
    private T _value = default!;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            changed = true;
        }
    }

    /// <summary>Stores the value and leaves the flag as it is.</summary>
    public void SetUnevented(T value) => _value = value;
}
