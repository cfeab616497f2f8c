using System.Buffers.Binary;
using System.Text;

namespace Engine.Networking.Serialization;

/// <summary>What a peer sent does not follow the wire format.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);

/// <summary>Reads untrusted bytes: anything short, overlong or out of range is a <see cref="MalformedMessageException"/>.</summary>
/// <param name="network">Resolves references to connections and networked objects.</param>
public sealed class NetworkReader(NetworkManager? network = null)
{
    private byte[] buffer = [];
    private int position;
    private int end;

    internal NetworkManager? Network => network;

    public int Remaining => end - position;

    /// <summary>Whether a NaN or an infinity was read since the last <see cref="Load"/>.</summary>
    public bool SawNonFinite { get; private set; }

    /// <summary>Starts over on a copy of <paramref name="bytes"/>.</summary>
    public NetworkReader Load(ReadOnlySpan<byte> bytes)
    {
        if (buffer.Length < bytes.Length)
            buffer = new byte[Math.Max(bytes.Length, buffer.Length * 2)];
        bytes.CopyTo(buffer);
        position = 0;
        end = bytes.Length;
        SawNonFinite = false;
        return this;
    }

    /// <summary>Reads any type that <see cref="WireFormat"/> knows.</summary>
    public T Read<T>() => WireFormat.Of<T>().Read(this);

    /// <summary>Reads a value that must be all that is left.</summary>
    public T ReadLast<T>()
    {
        var value = Read<T>();
        return Remaining == 0 ? value : throw new MalformedMessageException("bytes follow the last value");
    }

    public byte ReadByte() => ReadRaw(1)[0];

    public bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new MalformedMessageException("a flag is neither 0 nor 1"),
    };

    public uint ReadUnsigned()
    {
        uint value = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var group = ReadByte();
            value |= (uint)(group & 0x7F) << shift;
            if (group < 0x80)
                return value;
        }

        throw new MalformedMessageException("a number is too long");
    }

    public int ReadInt()
    {
        var zigzag = ReadUnsigned();
        return (int)(zigzag >> 1) ^ -(int)(zigzag & 1);
    }

    /// <summary>The length of a text or a list, -1 when it is absent.</summary>
    public int ReadCount()
    {
        // Elements that take no bytes exist, so the bytes left alone cannot bound a count.
        const int EmptyElementLimit = 256;
        var count = ReadInt();
        var plausible = count >= -1 && count <= Math.Max(Remaining, EmptyElementLimit);
        return plausible ? count : throw new MalformedMessageException("a count is out of range");
    }

    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(ReadRaw(sizeof(float)));
        SawNonFinite |= !float.IsFinite(value);
        return value;
    }

    public string? ReadText() => ReadCount() is >= 0 and var length ? Encoding.UTF8.GetString(ReadRaw(length)) : null;

    public byte[]? ReadBytes() => ReadCount() is >= 0 and var length ? ReadRaw(length).ToArray() : null;

    public ReadOnlySpan<byte> ReadRaw(int count)
    {
        if ((uint)count > (uint)Remaining)
            throw new MalformedMessageException("the message ends early");
        position += count;
        return buffer.AsSpan(position - count, count);
    }

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadRotation()
    {
        var rotation = new Quaternion(ReadShort(), ReadShort(), ReadShort(), ReadShort());
        return rotation == Quaternion.Zero ? rotation : Quaternion.Normalize(rotation);
    }

    public Color ReadColor() => new(ReadByte() / 100f, ReadByte() / 100f, ReadByte() / 100f, ReadByte() / 100f);

    private short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(ReadRaw(sizeof(short)));
}
