namespace Quenmoor.Gen2.Bot;

/// <summary>
/// A fixed list's stable order by a key, kept from one sort to the next: the keys move little between two
/// decisions, so the insertion sort that puts the kept order right again costs little. Ties keep list order.
/// </summary>
public sealed class KeptOrder
{
    private int[] order = [];
    private double[] keys = [];

    /// <summary>Fills the list with the models that are wanted, in ascending key order, or in list order without a key.</summary>
    public void Fill<T>(IReadOnlyList<T> all, Func<IBotModel, double>? key, Func<T, bool> wanted, List<T> into) where T : IBotModel
    {
        if (order.Length != all.Count) (order, keys) = (Enumerable.Range(0, all.Count).ToArray(), new double[all.Count]);
        into.Clear();
        if (key == null)
        {
            for (int i = 0; i < all.Count; i++)
                if (wanted(all[i])) into.Add(all[i]);
            return;
        }
        for (int i = 0; i < all.Count; i++) keys[i] = key(all[i]);
        for (int i = 1; i < order.Length; i++)
        {
            int moving = order[i], j = i;
            for (; j > 0 && Before(moving, order[j - 1]); j--) order[j] = order[j - 1];
            order[j] = moving;
        }
        foreach (int i in order)
            if (wanted(all[i])) into.Add(all[i]);
    }

    private bool Before(int a, int b) => keys[a].CompareTo(keys[b]) is var byKey and not 0 ? byKey < 0 : a < b;
}
