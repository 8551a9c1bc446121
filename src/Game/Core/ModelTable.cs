using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Quenmoor.Gen2;

/// <summary>
/// One table of the model store: the models in an array indexed by their ids, for lookups, and in
/// ascending id order, for walks that foreach makes without an allocation. Adding an id twice raises
/// an error, and so does looking up an id that is not there.
/// </summary>
public sealed class ModelTable<T> : IReadOnlyDictionary<int, T> where T : class
{
    private readonly List<int> ids = new();
    private readonly List<T> models = new();
    private T?[] byId = [];

    public int Count => models.Count;

    /// <summary>The models in ascending id order.</summary>
    public ListView<T> Values => new(models);

    /// <summary>The ids in ascending order.</summary>
    public ListView<int> Keys => new(ids);

    public T this[int id] => TryGetValue(id, out var model) ? model : throw new KeyNotFoundException($"there is no model with id {id}");

    public bool ContainsKey(int id) => (uint)id < (uint)byId.Length && byId[id] != null;

    public bool TryGetValue(int id, [MaybeNullWhen(false)] out T value)
    {
        value = ContainsKey(id) ? byId[id] : null;
        return value != null;
    }

    public void Add(int id, T model)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        if (ContainsKey(id)) throw new ArgumentException($"a model with id {id} is in the table already", nameof(id));
        if (id >= byId.Length) Array.Resize(ref byId, Math.Max(id + 1, byId.Length * 2));
        byId[id] = model;
        var at = ~ids.BinarySearch(id);
        ids.Insert(at, id);
        models.Insert(at, model);
    }

    /// <summary>Adds the model unless its id is in the table already; false then.</summary>
    public bool TryAdd(int id, T model)
    {
        if (ContainsKey(id)) return false;
        Add(id, model);
        return true;
    }

    public void Clear()
    {
        Array.Clear(byId);
        ids.Clear();
        models.Clear();
    }

    IEnumerable<int> IReadOnlyDictionary<int, T>.Keys => ids;
    IEnumerable<T> IReadOnlyDictionary<int, T>.Values => models;

    public IEnumerator<KeyValuePair<int, T>> GetEnumerator()
    {
        for (var i = 0; i < models.Count; i++) yield return new KeyValuePair<int, T>(ids[i], models[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
