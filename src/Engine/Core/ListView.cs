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
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
