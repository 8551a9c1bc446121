/*
 * Checks how the two value cells signal a change: BooledVariable through its changed flag,
 * EventVariable through its Changed subscribers. In both, assigning Value signals even when the
 * value is equal, while SetUnevented stores silently. The tests build their own cells, so they
 * share no state.
 */
using Quenmoor;

namespace Game.Tests;

public class ValueCellTests
{
    [Fact]
    public void New_cells_hold_the_default_with_the_flag_down()
    {
        Assert.Equal(0, new BooledVariable<int>().Value);
        Assert.False(new BooledVariable<int>().changed);
        Assert.Equal(default, new BooledVariable<DateTime>().Value);
        Assert.Null(new BooledVariable<string>().Value);
        Assert.Equal(0.0, new EventVariable<double>().Value);
    }

    [Fact]
    public void Every_assignment_raises_the_flag_even_an_equal_value()
    {
        var cell = new BooledVariable<double>();
        // Puts 5 in the cell with the flag still down, so the assignment below stores an equal
        // value and must raise the flag by itself.
        cell.SetUnevented(5);
        cell.Value = 5;
        Assert.True(cell.changed);

        cell.changed = false;
        cell.Value = cell.Value - 0;
        Assert.True(cell.changed);
    }

    [Fact]
    public void SetUnevented_stores_without_touching_the_flag()
    {
        var cell = new BooledVariable<int>();
        cell.SetUnevented(3);
        Assert.Equal(3, cell.Value);
        Assert.False(cell.changed);

        // A flag already raised must also survive SetUnevented, which neither raises nor lowers
        // it.
        cell.Value = 4;
        cell.SetUnevented(7);
        Assert.Equal(7, cell.Value);
        Assert.True(cell.changed);
    }

    [Fact]
    public void Event_cell_calls_subscribers_in_order_on_every_assignment()
    {
        var cell = new EventVariable<int>();
        var calls = new List<string>();
        // Reading cell.Value inside the handler shows that the new value is stored before
        // subscribers run.
        void First(int v) => calls.Add($"first {v} {cell.Value}");
        void Second(int v) => calls.Add($"second {v}");
        cell.Changed += First;
        cell.Changed += Second;
        cell.Changed += First;

        cell.Value = 2;
        cell.Value = 2;
        Assert.Equal(new[] { "first 2 2", "second 2", "first 2 2", "first 2 2", "second 2", "first 2 2" }, calls);

        calls.Clear();
        // One removal drops one of First's two subscriptions. Removing Second again once it is
        // gone must change nothing, so 3 reaches First once.
        cell.Changed -= First;
        cell.Changed -= Second;
        cell.Changed -= Second;
        cell.Value = 3;
        Assert.Equal(new[] { "first 3 3" }, calls);
    }

    [Fact]
    public void Event_cell_SetUnevented_calls_nobody()
    {
        var cell = new EventVariable<string>();
        int calls = 0;
        cell.Changed += _ => calls++;
        cell.SetUnevented("quiet");
        Assert.Equal("quiet", cell.Value);
        Assert.Equal(0, calls);
    }
}
