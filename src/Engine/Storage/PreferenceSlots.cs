using System.Buffers.Binary;
using System.IO.Hashing;

namespace Engine.Storage;

/// <summary>
/// The preference file as two slots of a fixed capacity behind a short file header. Each save writes
/// the slot that does not hold the newest good save, in place: a sequence number, the length and a
/// checksum, then the preference text. A slot cut short by a crash or changed by hand fails its checksum,
/// and the other slot, one save older, is read instead. A file cut short or grown by hand still gives
/// whichever slot is whole in it.
/// </summary>
/// <remarks>
/// File header: the 8 bytes of the program's slot mark (see PreferenceFileMarks), the slot capacity (uint32), a check of those 12 bytes (uint32).
/// Slot: the checksum (uint64, XxHash3 of everything after it up to the end of the text), the sequence
/// number (uint64), the text's length (uint32), 12 bytes of zeroes, then the text. Little-endian.
/// </remarks>
public static class PreferenceSlots
{
    public const int FileHeaderSize = 16;
    public const int SlotHeaderSize = 32;
    public const string NeverWritten = "never written";

    /// <summary>The largest text a save may hold, written or read: some sixty times the late game's save.</summary>
    public const int MaxTextSize = 4 * 1024 * 1024;

    /// <summary>The largest slot; files of the earlier rule (powers of two up to 4 MiB) fit under it.</summary>
    public const int MaxCapacity = SlotHeaderSize + MaxTextSize;

    /// <summary>The largest file the store writes, and so the largest it reads.</summary>
    public const long MaxFileSize = FileHeaderSize + 2L * MaxCapacity;

    private const int CapacityStep = 4096;

    public static bool IsSlotFile(ReadOnlySpan<byte> file, PreferenceFileMarks? marks = null) =>
        file.StartsWith((marks ?? PreferenceFileMarks.Plain).SlotMagic);

    public static long SlotOffset(int capacity, int slot) => FileHeaderSize + (long)slot * capacity;

    /// <summary>
    /// A capacity with room to grow: an eighth more than the slot, in whole 4 KiB steps, never past MaxCapacity.
    /// The file of two slots thus stays under two and a half times its text.
    /// </summary>
    public static int CapacityFor(int slotLength)
    {
        var wanted = (long)slotLength + slotLength / 8;
        return (int)Math.Min(MaxCapacity, (wanted + CapacityStep - 1) / CapacityStep * CapacityStep);
    }

    /// <summary>Whether a slot of this length keeps to the capacity: it fits, and the capacity is not far larger than it needs.</summary>
    public static bool Fits(int capacity, int slotLength) =>
        slotLength <= capacity && capacity - CapacityFor(slotLength) <= slotLength / 4;

    /// <summary>Fills in the header of a slot whose text follows the reserved header bytes.</summary>
    public static void Seal(Span<byte> slot, ulong sequence)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(slot[8..], sequence);
        BinaryPrimitives.WriteUInt32LittleEndian(slot[16..], (uint)(slot.Length - SlotHeaderSize));
        BinaryPrimitives.WriteUInt64LittleEndian(slot, XxHash3.HashToUInt64(slot[8..]));
    }

    /// <summary>A new whole file: the header, the first slot and the second (which may be empty).</summary>
    public static byte[] NewFile(PreferenceFileMarks marks, int capacity, ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var file = new byte[SlotOffset(capacity, 2)];
        marks.SlotMagic.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(8), (uint)capacity);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(12), (uint)XxHash3.HashToUInt64(file.AsSpan(0, 12)));
        first.CopyTo(file.AsSpan((int)SlotOffset(capacity, 0)));
        second.CopyTo(file.AsSpan((int)SlotOffset(capacity, 1)));
        return file;
    }

    /// <summary>The slot capacity the file's header names; FormatException when the header is missing, damaged or names no save's size.</summary>
    public static int ReadCapacity(ReadOnlySpan<byte> file, PreferenceFileMarks? marks = null)
    {
        if (file.Length < FileHeaderSize || !IsSlotFile(file, marks)) throw new FormatException("the file header is missing");
        var capacity = BinaryPrimitives.ReadUInt32LittleEndian(file[8..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(file[12..]) != (uint)XxHash3.HashToUInt64(file[..12]))
            throw new FormatException("the file header is damaged");
        if (capacity is < SlotHeaderSize or > MaxCapacity)
            throw new FormatException($"the header names slots of {capacity} bytes, outside 32 to {MaxCapacity}");
        return (int)capacity;
    }

    /// <summary>Why the file is not the two slots its header names, or null when it is.</summary>
    public static string? ShapeFault(ReadOnlySpan<byte> file, int capacity) =>
        file.Length == SlotOffset(capacity, 2) ? null : $"the file is {file.Length} bytes, its header says two slots of {capacity}";

    /// <summary>The offset of a slot's text in the file.</summary>
    public static int TextOffset(int capacity, int slot) => (int)SlotOffset(capacity, slot) + SlotHeaderSize;

    /// <summary>The text of the whole slot with the higher sequence number, for tools and benchmarks that look into a file.</summary>
    public static byte[] NewestText(ReadOnlySpan<byte> file, PreferenceFileMarks? marks = null)
    {
        var capacity = ReadCapacity(file, marks);
        var (best, bestSequence, bestLength) = (-1, 0UL, 0);
        for (var k = 0; k < 2; k++)
        {
            var (sequence, length, fault) = ReadSlot(file, capacity, k);
            if (fault == null && sequence > bestSequence) (best, bestSequence, bestLength) = (k, sequence, length);
        }
        if (best < 0) throw new FormatException("no slot holds a save");
        return file.Slice(TextOffset(capacity, best), bestLength).ToArray();
    }

    /// <summary>A slot's sequence number and text length, or a reason why it cannot be used; the file may end before the slot does.</summary>
    public static (ulong Sequence, int Length, string? Fault) ReadSlot(ReadOnlySpan<byte> file, int capacity, int slot)
    {
        var offset = SlotOffset(capacity, slot);
        var bytes = file[(int)Math.Min(offset, file.Length)..][..(int)Math.Clamp(file.Length - offset, 0, capacity)];
        if (bytes.Length < SlotHeaderSize) return (0, 0, "the file ends before it");
        var sequence = BinaryPrimitives.ReadUInt64LittleEndian(bytes[8..]);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(bytes[16..]);
        if (sequence == 0) return (0, 0, NeverWritten);
        if (length > capacity - SlotHeaderSize) return (0, 0, $"its length {length} is past the slot's end");
        if (length > bytes.Length - SlotHeaderSize) return (0, 0, "the file ends inside it");
        var written = bytes[..(SlotHeaderSize + (int)length)];
        if (BinaryPrimitives.ReadUInt64LittleEndian(bytes) != XxHash3.HashToUInt64(written[8..]))
            return (0, 0, "its checksum does not match (cut short or changed)");
        return (sequence, (int)length, null);
    }
}
