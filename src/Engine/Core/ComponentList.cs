using System.Collections;

namespace Engine;

/// <summary>
/// A read-only view of one of the scene's live lists of components: indexed, counted, and enumerated by
/// foreach without an allocation. Changing the scene during a foreach over it fails as a list's would.
/// </summary>
public readonly struct ComponentList<T> : IReadOnlyList<T>
{
    private readonly List<T> list;

    internal ComponentList(List<T> list) => this.list = list;

    public int Count => list.Count;
    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
