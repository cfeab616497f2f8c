using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>One GLSL kernel, whose entry point is <c>void CSMain()</c>, with the values, images and buffers bound to it by name.</summary>
public sealed class ComputeShader(string name, string source) : ShaderProperties
{
    private readonly Dictionary<string, ComputeBuffer> buffers = [];

    public string Name { get; } = name;
    public string Source { get; } = source;

    public void SetBuffer(string name, ComputeBuffer buffer) => buffers[name] = buffer;

    /// <summary>The buffer bound under that name. Releasing a buffer unbinds it: the kernel then sees an empty one.</summary>
    public ComputeBuffer? GetBuffer(string name) => buffers.GetValueOrDefault(name) is { IsReleased: false } buffer ? buffer : null;
}

/// <summary>An array of records for a kernel to read.</summary>
public sealed class ComputeBuffer(int count, int stride)
{
    public int Count { get; } = count;

    /// <summary>The size of one record, in bytes.</summary>
    public int Stride { get; } = stride;

    public byte[] Bytes { get; } = new byte[count * stride];
    public int Version { get; private set; }
    public bool IsReleased { get; private set; }

    public void SetData<T>(List<T> records)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(records));
        ArgumentOutOfRangeException.ThrowIfNotEqual(bytes.Length, Bytes.Length, nameof(records));
        bytes.CopyTo(Bytes);
        Version++;
    }

    public void Release() => IsReleased = true;
}
