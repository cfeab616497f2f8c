using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Zelk.Contracts;

/// <summary>The compressed text form: Base64 of the UTF-8 byte count (32 bits, little-endian) followed by a gzip stream.</summary>
public static class Compressor
{
    /// <summary>The largest byte count that a payload may announce.</summary>
    public const int MaxLength = 16 * 1024 * 1024;

    private const int PrefixLength = sizeof(int);

    /// <summary>
    /// A gzip stream of no bytes: the header, one empty final block, and a checksum and size of 0. The library writes nothing at
    /// all when it is given nothing.
    /// </summary>
    private static ReadOnlySpan<byte> EmptyGzip => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string Compress(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var payload = new MemoryStream();
        Span<byte> prefix = stackalloc byte[PrefixLength];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, bytes.Length);
        payload.Write(prefix);
        if (bytes.Length == 0)
        {
            payload.Write(EmptyGzip);
        }
        else
        {
            using var gzip = new GZipStream(payload, CompressionLevel.Optimal, leaveOpen: true);
            gzip.Write(bytes);
        }

        return Convert.ToBase64String(payload.GetBuffer(), 0, (int)payload.Length);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The length is out of bounds, or the stream is damaged or ends early.</exception>
    public static string Decompress(string compressedText)
    {
        var payload = Convert.FromBase64String(compressedText);
        if (payload.Length < PrefixLength)
            throw new ArgumentException("The payload has no length prefix.", nameof(compressedText));

        var length = BinaryPrimitives.ReadInt32LittleEndian(payload);
        if (length is < 0 or > MaxLength)
            throw new InvalidDataException($"The payload announces {length} bytes.");

        using var gzip = new GZipStream(new MemoryStream(payload, PrefixLength, payload.Length - PrefixLength), CompressionMode.Decompress);
        var bytes = new byte[length];
        if (gzip.ReadAtLeast(bytes, length, throwOnEndOfStream: false) < length)
            throw new InvalidDataException("The payload is shorter than it announces.");
        return Encoding.UTF8.GetString(bytes);
    }
}
