using System.Text;

namespace Engine.Storage;

/// <summary>
/// What tells a program's preference files from any other file: the 8 bytes its slot file begins with
/// and the header line of every save's text. The program names its own; <see cref="Plain"/> serves the rest.
/// </summary>
public sealed class PreferenceFileMarks
{
    public const int SlotMagicSize = 8;

    private readonly byte[] slotMagic;
    private readonly byte[] headerLine;

    public PreferenceFileMarks(string slotMagic, string header)
    {
        if (slotMagic.Length != SlotMagicSize || !Ascii.IsValid(slotMagic))
            throw new ArgumentException($"the slot file's mark must be {SlotMagicSize} ASCII characters", nameof(slotMagic));
        if (header.Length == 0 || !Ascii.IsValid(header) || header.Any(char.IsControl))
            throw new ArgumentException("the header must be a line of printable ASCII", nameof(header));
        this.slotMagic = Encoding.ASCII.GetBytes(slotMagic);
        headerLine = Encoding.ASCII.GetBytes(header + "\n");
        Header = header;
    }

    public static PreferenceFileMarks Plain { get; } = new("prefslot", "prefs 1");

    public string Header { get; }
    public ReadOnlySpan<byte> SlotMagic => slotMagic;
    public ReadOnlySpan<byte> HeaderLine => headerLine;
}
