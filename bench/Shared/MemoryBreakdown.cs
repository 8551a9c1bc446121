/*
 * Takes a snapshot of the process's memory as an ordered list of named figures, and prints it
 * alone or beside an earlier one. Take sums the kernel's mappings through ReadMappings, adds the
 * collector's figures and malloc's from NativeHeap, then forces full collections and measures
 * again. Row names tie the two halves together: Print uses them to find the matching baseline row
 * and to choose the number format.
 */
using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Bench.Shared;

/// <summary>
/// Where the process's resident memory is: /proc/self/smaps summed by mapping (libraries by name, the
/// compiled code, the native heap, anonymous memory), the managed heap as the collector last left it,
/// glibc's count of the native heap, and the resident memory again after a compacting full collection.
/// Reading it collects, so take it after the frames that are timed. Linux only; elsewhere rows read zero.
/// </summary>
public sealed record MemoryBreakdown(IReadOnlyList<(string Name, double Value)> Rows)
{
    private const double MiB = 1024.0 * 1024.0;
    private const string MappedPrefix = "  mapped: ";
    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>
    /// Relies on Take adding the resident row first; a row put before it would change what this
    /// returns.
    /// </summary>
    public double ResidentMiB => Rows[0].Value;

    public static MemoryBreakdown Take()
    {
        var rows = new List<(string, double)>();
        // Read before the forced collections below, so the first rows show the process as the
        // frames left it.
        var mappings = ReadMappings();
        rows.Add(("resident", mappings.Sum(m => m.MiB)));
        var gc = GC.GetGCMemoryInfo();
        rows.Add(("managed heap, committed", gc.TotalCommittedBytes / MiB));
        rows.Add(("managed heap, objects and garbage", GC.GetTotalMemory(false) / MiB));
        string[] generations = ["gen0", "gen1", "gen2", "large objects", "pinned objects"];
        // Stops at the shorter of the two lists, so neither the names nor the figures are overrun.
        for (var g = 0; g < gc.GenerationInfo.Length && g < generations.Length; g++)
            rows.Add(($"  {generations[g]} after the last collection", gc.GenerationInfo[g].SizeAfterBytes / MiB));
        rows.Add(("  free space in the heap after the last collection", gc.FragmentedBytes / MiB));
        rows.Add(("collections (gen0, gen1, gen2 each count 1)", GC.CollectionCount(0)));
        rows.Add(("  of them gen2", GC.CollectionCount(2)));
        var (inUse, free, mapped) = NativeHeap();
        rows.Add(("native heap (malloc), in use", inUse / MiB));
        rows.Add(("native heap (malloc), free but kept", free / MiB));
        rows.Add(("  of the heap, in blocks of their own mapping", mapped / MiB));
        rows.Add(("methods compiled", System.Runtime.JitInfo.GetCompiledMethodCount()));
        foreach (var (name, mib) in mappings) rows.Add((MappedPrefix + name, mib));

        // Unreachable objects with finalizers survive the first collection; once their finalizers
        // have run, the second one can free them, which keeps them out of the live figure.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Taken before ReadMappings runs again, since the strings and lists it allocates would
        // count as live objects.
        var (live, committed) = (GC.GetTotalMemory(false) / MiB, GC.GetGCMemoryInfo().TotalCommittedBytes / MiB);
        rows.Add(("after a compacting full collection: resident", ReadMappings().Sum(m => m.MiB)));
        rows.Add(("  managed heap, committed", committed));
        rows.Add(("  managed heap, live objects", live));
        return new MemoryBreakdown(rows);
    }

    /// <summary>Prints this breakdown, with its growth over another one when given.</summary>
    public void Print(string name, MemoryBreakdown? baseline)
    {
        Console.WriteLine($"  memory, {name}" + (baseline == null ? ":" : " (and its growth):"));
        foreach (var (row, value) in Rows)
        {
            // A row the baseline lacks gives the default tuple, whose value is 0, so its growth is
            // its whole size.
            var before = baseline?.Rows.FirstOrDefault(r => r.Name == row).Value ?? 0;
            // A small mapping is left out only if it was small before too: one that fell from 3.0
            // to 0.2 MiB is still printed, with -2.8.
            if (row.StartsWith(MappedPrefix, StringComparison.Ordinal) && value < 0.5 && before < 0.5) continue;
            // Counts are told from sizes by the row names Take writes, so renaming one of those
            // rows there needs the same change here.
            var counted = row.StartsWith("collections", StringComparison.Ordinal) || row.StartsWith("methods", StringComparison.Ordinal) || row == "  of them gen2";
            var text = counted ? value.ToString("N0", CultureInfo.InvariantCulture) : value.ToString("0.0", CultureInfo.InvariantCulture) + " MiB";
            var growth = baseline == null ? "" : counted ? $"  ({value - before:+#,0;-#,0;0})" : $"  ({value - before:+0.0;-0.0;0.0})";
            Console.WriteLine($"    {row,-56} {text,12}{growth}");
        }
    }

    private static List<(string Name, double MiB)> ReadMappings()
    {
        var totals = new Dictionary<string, long>();
        if (!File.Exists("/proc/self/smaps")) return [];
        var group = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A header sets the group for the field lines up to the next header; mappings of the
            // same group add up.
            if (IsMappingHeader(line)) group = GroupOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                totals[group] = totals.GetValueOrDefault(group) + long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) * 1024;
        }
        return totals.Select(t => (t.Key, t.Value / MiB)).OrderByDescending(t => t.Item2).ToList();
    }

    // A mapping's header line starts with its address range, "start-end perms offset dev inode [path]";
    // the lines under it are "Field: value".
    private static bool IsMappingHeader(string line)
    {
        var dash = line.IndexOf('-');
        // A field line such as "Rss: 132 kB" has no dash, and a name with a colon or capitals
        // before a dash fails the hex test.
        return dash > 0 && !line.AsSpan(0, dash).ContainsAnyExcept(HexDigits);
    }

    private static string GroupOf(string header)
    {
        // Six parts at most, so a path with spaces stays whole in the last; an anonymous mapping
        // has only five.
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        if (path == "") return "anonymous (the managed heap, large native blocks, stacks)";
        // The exact names come before the general tests for '[' and "/memfd:" below, which would
        // otherwise catch them.
        if (path == "[heap]") return "[heap] (the native heap)";
        if (path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal)) return "compiled code";
        if (path.StartsWith('[') || path.StartsWith("/memfd:", StringComparison.Ordinal) || path.StartsWith("/dev/", StringComparison.Ordinal)) return path;
        var file = Path.GetFileName(path);
        if (file.EndsWith(".dll", StringComparison.Ordinal)) return "managed assemblies (files)";
        var so = file.IndexOf(".so", StringComparison.Ordinal);
        // Cuts the version off, so "libc.so.6" is counted as "libc.so".
        return so > 0 ? file[..(so + 3)] : "other files";
    }

    private static (long InUse, long Free, long Mapped) NativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return (0, 0, 0);
        try
        {
            var info = MallInfo2();
            // Uordblks leaves out the blocks malloc mapped singly, so Hblkhd is added to get
            // everything in use; it is also returned alone for the row beneath.
            return ((long)(info.Uordblks + info.Hblkhd), (long)info.Fordblks, (long)info.Hblkhd);
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0, 0);
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo2();

    /// <summary>
    /// Filled by position from the C struct of ten size_t fields, so the order and the width of the
    /// fields must stay as they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }
}
