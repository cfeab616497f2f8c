/*
 * Builds a message in one array that is kept between uses. The write methods all end in Reserve,
 * which grows the array, advances Length and hands back the bytes to fill. Generic values go
 * through WireFormat, whose codecs call the primitive methods here again. A user writes, takes
 * Written, and calls Clear before the next message.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Networking.Serialization;

/// <summary>A reusable, growing buffer with the primitive wire forms. <see cref="NetworkReader"/> is its mirror.</summary>
public sealed class NetworkWriter
{
    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer, not a copy: use it up before the next write or Clear.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public void Clear() => Length = 0;

    /// <summary>Writes any type that <see cref="WireFormat"/> knows.</summary>
    public void Write<T>(T value) => WireFormat.Of<T>().Write(this, value);

    public void WriteByte(byte value) => Reserve(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>Seven bits a byte, the lowest first.</summary>
    public void WriteUnsigned(uint value)
    {
        // Each byte but the last has its top bit set to say that more follow. 300 becomes 0xAC
        // (its low 7 bits, 44, plus the flag) and then 0x02; a full uint takes five bytes.
        for (; value >= 0x80; value >>= 7)
            WriteByte((byte)(value | 0x80));
        WriteByte((byte)value);
    }

    /// <summary>Zigzag, so that small negative numbers stay short.</summary>
    public void WriteInt(int value) => WriteUnsigned((uint)((value << 1) ^ (value >> 31)));

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(sizeof(float)), value);

    public void WriteText(string? value)
    {
        // The length counts UTF-8 bytes, not characters, and -1 keeps null apart from an empty
        // text.
        var length = value is null ? -1 : Encoding.UTF8.GetByteCount(value);
        WriteInt(length);
        if (length > 0)
            Encoding.UTF8.GetBytes(value, Reserve(length));
    }

    public void WriteBytes(byte[]? value)
    {
        WriteInt(value?.Length ?? -1);
        // A null array converts to an empty span, so nothing follows its -1.
        WriteRaw(value);
    }

    public void WriteRaw(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Reserve(bytes.Length));

    public void WriteVector2(Vector2 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
    }

    public void WriteVector3(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    /// <summary>Four signed 16-bit fractions: finer than a hundredth of a degree.</summary>
    public void WriteRotation(Quaternion value)
    {
        for (var i = 0; i < 4; i++)
        {
            // 1 becomes 32767 and -1 becomes -32767. The reader never divides by that scale,
            // because it normalizes the four numbers.
            var fraction = (short)MathF.Round(Math.Clamp(value[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(Reserve(sizeof(short)), fraction);
        }
    }

    /// <summary>One byte a channel, in hundredths.</summary>
    public void WriteColor(Color value)
    {
        WriteHundredths(value.R);
        WriteHundredths(value.G);
        WriteHundredths(value.B);
        WriteHundredths(value.A);
    }

    /// <summary>
    /// The cast drops the fraction, so 0.259 is sent as 25; channels above 2.55 are cut to 255.
    /// </summary>
    private void WriteHundredths(float channel) => WriteByte((byte)Math.Clamp(channel * 100, 0, byte.MaxValue));

    /// <summary>
    /// Callers must fill the whole span, since Clear leaves old bytes in place, and must do so
    /// before reserving again, since growth moves the data to a new array.
    /// </summary>
    private Span<byte> Reserve(int count)
    {
        if (Length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + count));
        Length += count;
        return buffer.AsSpan(Length - count, count);
    }
}
