namespace Quenmoor;

/// <summary>A cell's change flag, whatever the type of its value, so flags of cells of several types can be walked together.</summary>
public abstract class ChangeFlag
{
    public bool changed;
}

/// <summary>
/// A value with a change flag. Every assignment of Value raises the flag, equal values included;
/// the owning model lowers it in its Clear.
/// </summary>
public class BooledVariable<T> : ChangeFlag
{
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
