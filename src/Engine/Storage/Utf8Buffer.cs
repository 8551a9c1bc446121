using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// A growable byte buffer that text is appended to as UTF-8; kept and reused between saves, so a save
/// allocates nothing once the buffer has grown to the size of the file.
/// </summary>
public sealed class Utf8Buffer(int capacity = 4096)
{
    private byte[] bytes = new byte[Math.Max(capacity, 16)];

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, Length);

    /// <summary>Written bytes to change in place, as a header reserved before its contents were known.</summary>
    public Span<byte> Slice(int offset, int length) => bytes.AsSpan(0, Length).Slice(offset, length);

    public void Clear() => Length = 0;

    /// <summary>Leaves count bytes of zeroes to fill in later, as a header before its contents.</summary>
    public void Reserve(int count)
    {
        Ensure(count);
        bytes.AsSpan(Length, count).Clear();
        Length += count;
    }

    public void Append(byte value)
    {
        if (Length == bytes.Length) Ensure(1);
        bytes[Length++] = value;
    }

    public void Append(ReadOnlySpan<byte> value)
    {
        Ensure(value.Length);
        value.CopyTo(bytes.AsSpan(Length));
        Length += value.Length;
    }

    public void AppendNumber<T>(T value, string format) where T : IUtf8SpanFormattable
    {
        Ensure(32);
        if (!value.TryFormat(bytes.AsSpan(Length), out var written, format, CultureInfo.InvariantCulture))
            throw new InvalidOperationException("number text too long");
        Length += written;
    }

    /// <summary>
    /// The text with backslash, tab and line breaks escaped, and other control characters and unpaired
    /// surrogates written as \uXXXX, so that any string reads back the same.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AppendEscaped(string text)
    {
        Ensure(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is >= ' ' and < '\x7f' and not '\\')
            {
                Append((byte)c);
                continue;
            }
            switch (c)
            {
                case '\\': Append(@"\\"u8); continue;
                case '\t': Append(@"\t"u8); continue;
                case '\n': Append(@"\n"u8); continue;
                case '\r': Append(@"\r"u8); continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                AppendChars(text.AsSpan(i, 2));
                i++;
            }
            else if (char.IsControl(c) || char.IsSurrogate(c))
            {
                Append(@"\u"u8);
                AppendNumber((int)c, "x4");
            }
            else AppendChars(text.AsSpan(i, 1));
        }
    }

    private void AppendChars(ReadOnlySpan<char> chars)
    {
        Ensure(4 * chars.Length);
        Length += Encoding.UTF8.GetBytes(chars, bytes.AsSpan(Length));
    }

    private void Ensure(int more)
    {
        if (Length + more <= bytes.Length) return;
        Array.Resize(ref bytes, Math.Max(bytes.Length * 2, Length + more));
    }
}
