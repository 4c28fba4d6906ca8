using System.Buffers.Binary;
using System.Text;

namespace Hoofwick.Game.Player;

/// <summary>
/// A file that holds one serialised string in the binary record format MS-NRBF, as the older version wrote its single-horse
/// files: the stream header, one string record and the end record. Anything else is refused.
/// </summary>
public static class NrbfString
{
    private const byte HeaderRecord = 0;
    private const byte StringRecord = 6;
    private const byte EndRecord = 11;
    private const int RootId = 1;
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    /// <summary>Five groups of seven bits hold any length that an int can.</summary>
    private const int MaxLengthBytes = 5;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="EncoderFallbackException">The text holds half of a surrogate pair, which UTF-8 cannot carry.</exception>
    public static byte[] Write(string text)
    {
        var value = StrictUtf8.GetBytes(text);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(HeaderRecord);
        foreach (var number in (int[])[RootId, HeaderId, MajorVersion, MinorVersion])
            writer.Write(number);
        writer.Write(StringRecord);
        writer.Write(RootId);
        writer.Write7BitEncodedInt(value.Length);
        writer.Write(value);
        writer.Write(EndRecord);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The string of a file in this form; null for anything else, cut short or with bytes that are no UTF-8.</summary>
    public static string? Read(ReadOnlySpan<byte> file)
    {
        var reader = new SpanReader(file);
        var isHeader = reader.Byte() == HeaderRecord && reader.Int() == RootId && reader.Int() == HeaderId
            && reader.Int() == MajorVersion && reader.Int() == MinorVersion;
        if (!isHeader || reader.Byte() != StringRecord || reader.Int() != RootId || reader.Length() is not { } length)
            return null;

        var value = reader.Bytes(length);
        if (reader.Byte() != EndRecord || !reader.IsAtEnd || reader.IsShort)
            return null;

        try
        {
            return StrictUtf8.GetString(value);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>Reads little-endian records, and once it has run out gives zeros and says so.</summary>
    private ref struct SpanReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;
        private int _position;

        public bool IsShort { get; private set; }

        public readonly bool IsAtEnd => _position == _bytes.Length;

        public int Byte() => Take(1) is [var value] ? value : -1;

        public int Int() => Take(sizeof(int)) is { Length: sizeof(int) } bytes ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : 0;

        public ReadOnlySpan<byte> Bytes(int count) => Take(count);

        /// <summary>A length in groups of seven bits, the lowest first; null when it is cut short, too long or too big.</summary>
        public int? Length()
        {
            long length = 0;
            for (var group = 0; group < MaxLengthBytes; group++)
            {
                var value = Byte();
                if (value < 0)
                    return null;

                length |= (long)(value & 0x7F) << (7 * group);
                if ((value & 0x80) == 0)
                    return length <= _bytes.Length - _position ? (int)length : null;
            }

            return null;
        }

        private ReadOnlySpan<byte> Take(int count)
        {
            if (count > _bytes.Length - _position)
            {
                IsShort = true;
                _position = _bytes.Length;
                return [];
            }

            var taken = _bytes.Slice(_position, count);
            _position += count;
            return taken;
        }
    }
}
