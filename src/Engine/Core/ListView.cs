using System.Collections;

namespace Engine;

/// <summary>
/// A read-only view of a list: indexed, counted, and enumerated by foreach without an allocation.
/// Changing the list during a foreach over it fails as a list's own foreach would.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;
    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    // The two queries the per-frame checks ask, without the boxing of the LINQ ones.
    public bool Any(Func<T, bool> predicate)
    {
        foreach (var item in list)
            if (predicate(item)) return true;
        return false;
    }

    public bool All(Func<T, bool> predicate)
    {
        foreach (var item in list)
            if (!predicate(item)) return false;
        return true;
    }
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
