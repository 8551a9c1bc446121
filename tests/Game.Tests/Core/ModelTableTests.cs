/*
 * Pins the rules of ModelTable, which maps integer ids to models. Each test fills its own table,
 * so nothing is shared between them: one checks the walking order, one checks failed lookups, and
 * one checks duplicates and clearing.
 */
using Quenmoor.Gen2;

namespace Game.Tests.Core;

public class ModelTableTests
{
    private sealed record Model(string Name);

    [Fact]
    public void Models_added_in_any_order_are_walked_by_ascending_id_and_found_by_id()
    {
        var table = new ModelTable<Model>();
        // The ids go in unsorted, so a table that walked in insertion order would give 7, 2, 40,
        // 0, 5 and fail.
        foreach (var id in new[] { 7, 2, 40, 0, 5 }) table.Add(id, new Model($"m{id}"));

        Assert.Equal([0, 2, 5, 7, 40], table.Keys);
        Assert.Equal(["m0", "m2", "m5", "m7", "m40"], table.Values.Select(m => m.Name));
        Assert.Equal([0, 2, 5, 7, 40], table.Select(pair => pair.Key));
        Assert.Equal("m40", table[40].Name);
        Assert.Equal(5, table.Count);
    }

    /// <summary>
    /// With ids 2 and 40 stored, the cases hit the gap between them (3), below the smallest (-1),
    /// just past the largest (41) and the top of the int range.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(41)]
    [InlineData(int.MaxValue)]
    public void An_id_not_in_the_table_is_not_found_and_its_lookup_raises(int id)
    {
        var table = new ModelTable<Model>();
        table.Add(2, new Model("two"));
        table.Add(40, new Model("forty"));

        Assert.False(table.ContainsKey(id));
        Assert.False(table.TryGetValue(id, out _));
        Assert.Throws<KeyNotFoundException>(() => table[id]);
    }

    [Fact]
    public void An_id_added_twice_raises_and_keeps_the_first_model_and_a_cleared_table_is_empty()
    {
        var table = new ModelTable<Model>();
        var first = new Model("first");
        table.Add(1, first);

        Assert.Throws<ArgumentException>(() => table.Add(1, new Model("second")));
        Assert.False(table.TryAdd(1, new Model("third")));
        Assert.Same(first, table[1]);

        // Clearing must also free the id, or the Add that follows would raise as a duplicate.
        table.Clear();
        Assert.Empty(table.Values);
        Assert.False(table.ContainsKey(1));
        table.Add(1, new Model("again"));
        Assert.Equal("again", table[1].Name);
    }
}
