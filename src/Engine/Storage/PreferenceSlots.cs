using System.Buffers.Binary;
using System.IO.Hashing;
using System.Numerics;

namespace Engine.Storage;

/// <summary>
/// The preference file as two slots of a fixed capacity behind a short file header. Each save writes
/// the slot that does not hold the newest good save, in place: a sequence number, the length and a
/// checksum, then the preference text. A slot cut short by a crash or changed by hand fails its checksum,
/// and the other slot, one save older, is read instead.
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
    private const int MinimumCapacity = 64 * 1024;

    public static bool IsSlotFile(ReadOnlySpan<byte> file, PreferenceFileMarks? marks = null) =>
        file.StartsWith((marks ?? PreferenceFileMarks.Plain).SlotMagic);

    public static long SlotOffset(int capacity, int slot) => FileHeaderSize + (long)slot * capacity;

    /// <summary>A capacity with room to grow: twice the slot's size, rounded up to a power of two.</summary>
    public static int CapacityFor(int slotLength) => (int)Math.Max(MinimumCapacity, BitOperations.RoundUpToPowerOf2((uint)slotLength * 2));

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

    /// <summary>The slot capacity of a whole file; FormatException when the header or the size is wrong.</summary>
    public static int ReadCapacity(ReadOnlySpan<byte> file, PreferenceFileMarks? marks = null)
    {
        if (file.Length < FileHeaderSize || !IsSlotFile(file, marks)) throw new FormatException("the file header is missing");
        var capacity = BinaryPrimitives.ReadUInt32LittleEndian(file[8..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(file[12..]) != (uint)XxHash3.HashToUInt64(file[..12]))
            throw new FormatException("the file header is damaged");
        if (capacity < SlotHeaderSize || file.Length != SlotOffset((int)Math.Min(capacity, int.MaxValue), 2))
            throw new FormatException($"the file is {file.Length} bytes, its header says two slots of {capacity}");
        return (int)capacity;
    }

    /// <summary>The text of the whole slot with the higher sequence number, for tools and benchmarks that look into a file.</summary>
    public static byte[] NewestText(ReadOnlySpan<byte> file, PreferenceFileMarks? marks = null)
    {
        var capacity = ReadCapacity(file, marks);
        var (best, bestSequence, bestLength) = (-1, 0UL, 0);
        for (var k = 0; k < 2; k++)
        {
            var (sequence, length, fault) = ReadSlot(file.Slice((int)SlotOffset(capacity, k), capacity));
            if (fault == null && sequence > bestSequence) (best, bestSequence, bestLength) = (k, sequence, length);
        }
        if (best < 0) throw new FormatException("no slot holds a save");
        return file.Slice((int)SlotOffset(capacity, best) + SlotHeaderSize, bestLength).ToArray();
    }

    /// <summary>A slot's sequence number and text, or a reason why it cannot be used.</summary>
    public static (ulong Sequence, int Length, string? Fault) ReadSlot(ReadOnlySpan<byte> slot)
    {
        var sequence = BinaryPrimitives.ReadUInt64LittleEndian(slot[8..]);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(slot[16..]);
        if (sequence == 0) return (0, 0, NeverWritten);
        if (length > slot.Length - SlotHeaderSize) return (0, 0, $"its length {length} is past the slot's end");
        var written = slot[..(SlotHeaderSize + (int)length)];
        if (BinaryPrimitives.ReadUInt64LittleEndian(slot) != XxHash3.HashToUInt64(written[8..]))
            return (0, 0, "its checksum does not match (cut short or changed)");
        return (sequence, (int)length, null);
    }
}
