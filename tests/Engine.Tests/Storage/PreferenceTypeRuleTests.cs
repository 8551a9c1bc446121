/*
 * Puts a memory store and a file store through identical assertions, so a difference between them
 * fails under one backend name. The theories take that name from Backends and Create turns it into
 * a store. xUnit builds a new instance of the class per case, so a file store gets a newly made
 * TempFolder, which Dispose releases afterwards.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The rules every back end shares, checked on both.</summary>
public sealed class PreferenceTypeRuleTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Backends => new() { "memory", "file" };

    /// <summary>
    /// A name other than "memory" yields the file store, so a name added to Backends also needs its
    /// own branch here.
    /// </summary>
    private IPreferenceStore Create(string backend) =>
        backend == "memory" ? new MemoryPreferenceStore() : new FilePreferenceStore(folder.Path);

    [Theory, MemberData(nameof(Backends))]
    public void A_key_holds_one_value_of_one_type_and_other_types_read_as_the_default(string backend)
    {
        var store = Create(backend);

        store.SetInt("k", 7);
        Assert.Equal((7, -1f, "none"), (store.GetInt("k"), store.GetFloat("k", -1f), store.GetString("k", "none")));

        store.SetFloat("k", 2.5f);
        Assert.Equal((-1, 2.5f, "none"), (store.GetInt("k", -1), store.GetFloat("k"), store.GetString("k", "none")));

        // Numeric text on purpose: a store that parsed it would return 7 from GetInt instead of
        // the default -1.
        store.SetString("k", "7");
        Assert.Equal((-1, -1f, "7"), (store.GetInt("k", -1), store.GetFloat("k", -1f), store.GetString("k")));
        Assert.Single(store.Keys);
    }

    [Theory, MemberData(nameof(Backends))]
    public void Missing_keys_give_the_default_and_deleted_keys_are_gone(string backend)
    {
        var store = Create(backend);
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.SetFloat("c", 3f);

        store.DeleteKey("b");
        store.DeleteKey("never-set");

        Assert.False(store.HasKey("b"));
        Assert.Equal("fallback", store.GetString("b", "fallback"));
        // Sorted first, so the stores may list their keys in different orders.
        Assert.Equal(new[] { "a", "c" }, store.Keys.Order());

        store.DeleteAll();
        Assert.Empty(store.Keys);
        Assert.False(store.HasKey("a"));
        Assert.Equal(5, store.GetInt("a", 5));
    }

    [Theory, MemberData(nameof(Backends))]
    public void Keys_are_a_snapshot_so_deleting_while_walking_them_is_safe(string backend)
    {
        var store = Create(backend);
        for (var i = 0; i < 5; i++) store.SetInt($"k{i}", i);

        // A live view could throw or skip entries here, because the loop body changes the
        // collection being enumerated.
        foreach (var key in store.Keys) store.DeleteKey(key);

        Assert.Empty(store.Keys);
    }
}
