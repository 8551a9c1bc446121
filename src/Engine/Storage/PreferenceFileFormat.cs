using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// The preference file: UTF-8 text, the program's header line (see PreferenceFileMarks), one line per entry ("type TAB key TAB value"),
/// then "end" and the entry count, so a cut-off file is told from a whole one. Keys and string values
/// escape backslash, tab, line breaks, other control characters and unpaired surrogates, so any string
/// round-trips. Floats use the invariant culture and the shortest text that reads back to the same bits.
/// </summary>
public static class PreferenceFileFormat
{
    private const string EndMarker = "end";
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The encoding of the file: UTF-8 without a byte-order mark, refusing invalid bytes.</summary>
    public static Encoding Encoding => StrictUtf8;

    /// <summary>
    /// Appends the whole text to the buffer as UTF-8. The entries keep their encoded lines, so a save
    /// encodes only the values that changed since the one before.
    /// </summary>
    /// <remarks>Compiled fully at its first call: a save runs every half minute, too seldom for the tiered compiler to reach it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(Dictionary<string, PreferenceEntry>.ValueCollection entries, Utf8Buffer into, PreferenceFileMarks marks)
    {
        into.Append(marks.HeaderLine);
        var count = 0;
        foreach (var entry in entries)
        {
            if (entry.LineIsStale) Encode(entry);
            into.Append(entry.EncodedLine);
            count++;
        }
        into.Append("end\t"u8);
        into.AppendNumber(count, "D");
        into.Append((byte)'\n');
    }

    [ThreadStatic] private static Utf8Buffer? scratch;

    /// <summary>"type TAB key TAB value" and the line break, into the entry's old line when it is as long.</summary>
    private static void Encode(PreferenceEntry entry)
    {
        var value = entry.Value;
        var line = scratch ??= new Utf8Buffer(256);
        line.Clear();
        line.Append((byte)TypeTag(value.Type));
        line.Append((byte)'\t');
        line.AppendEscaped(entry.Key);
        line.Append((byte)'\t');
        switch (value.Type)
        {
            case PreferenceType.Int: line.AppendNumber(value.Int, "D"); break;
            case PreferenceType.Float: line.AppendNumber(value.Float, "R"); break;
            default: line.AppendEscaped(value.String!); break;
        }
        line.Append((byte)'\n');
        if (entry.EncodedLine?.Length != line.Length) entry.EncodedLine = new byte[line.Length];
        line.Written.CopyTo(entry.EncodedLine);
        entry.LineIsStale = false;
    }

    /// <summary>Reads a whole file; throws FormatException naming the line of the first fault.</summary>
    public static Dictionary<string, PreferenceValue> Read(ReadOnlySpan<byte> bytes, PreferenceFileMarks? marks = null)
    {
        var header = (marks ?? PreferenceFileMarks.Plain).Header;
        string text;
        try { text = StrictUtf8.GetString(bytes); }
        catch (DecoderFallbackException) { throw new FormatException("the file is not valid UTF-8"); }

        var lines = text.Split('\n');
        if (lines[0] != header) throw new FormatException($"line 1: expected the header '{header}'");
        var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        for (var i = 1; i < lines.Length; i++)
        {
            var lineNumber = i + 1;
            var fields = lines[i].Split('\t');
            if (fields.Length == 2 && fields[0] == EndMarker)
            {
                if (!int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count != entries.Count)
                    throw new FormatException($"line {lineNumber}: the end line counts '{fields[1]}' entries, the file holds {entries.Count}");
                if (i != lines.Length - 2 || lines[^1].Length != 0)
                    throw new FormatException($"line {lineNumber + 1}: text after the end line");
                return entries;
            }
            if (fields.Length != 3) throw new FormatException($"line {lineNumber}: expected type, key and value separated by tabs");
            var key = Unescape(fields[1], lineNumber);
            if (!entries.TryAdd(key, ParseValue(fields[0], fields[2], lineNumber)))
                throw new FormatException($"line {lineNumber}: the key appears twice");
        }
        throw new FormatException("the file ends before its end line");
    }

    private static char TypeTag(PreferenceType type) => type switch
    {
        PreferenceType.Int => 'i',
        PreferenceType.Float => 'f',
        _ => 's',
    };

    private static PreferenceValue ParseValue(string tag, string text, int lineNumber)
    {
        switch (tag)
        {
            case "i":
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) return PreferenceValue.Of(i);
                break;
            case "f":
                if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return PreferenceValue.Of(f);
                break;
            case "s":
                return PreferenceValue.Of(Unescape(text, lineNumber));
            default:
                throw new FormatException($"line {lineNumber}: unknown value type '{tag}'");
        }
        throw new FormatException($"line {lineNumber}: '{text}' is not a valid {(tag == "i" ? "int" : "float")}");
    }

    private static string Unescape(string s, int lineNumber)
    {
        if (!s.Contains('\\')) return s;
        var result = new StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (s[i] != '\\') { result.Append(s[i]); continue; }
            if (++i >= s.Length) throw new FormatException($"line {lineNumber}: a backslash ends the text");
            switch (s[i])
            {
                case '\\': result.Append('\\'); break;
                case 't': result.Append('\t'); break;
                case 'n': result.Append('\n'); break;
                case 'r': result.Append('\r'); break;
                case 'u' when i + 4 < s.Length &&
                              ushort.TryParse(s.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    result.Append((char)code);
                    i += 4;
                    break;
                default: throw new FormatException($"line {lineNumber}: unknown escape '\\{s[i]}'");
            }
        }
        return result.ToString();
    }
}
