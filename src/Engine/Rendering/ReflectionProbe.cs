namespace Engine.Rendering;

/// <summary>Keeps a small picture of the scenery all round its object.</summary>
public sealed class ReflectionProbe : Component
{
    private const int Resolution = 8;

    /// <summary>Absent until the probe has been rendered.</summary>
    public Cubemap? Texture { get; private set; }

    public void Render(IGraphics graphics) => graphics.Capture(Transform.Position, Texture ??= new Cubemap(SceneObject.Name, Resolution));
}

/// <summary>Six square faces stacked top to bottom in the order +x, -x, +y, -y, +z, -z. Shaders read it as a <c>samplerCube</c>.</summary>
public sealed class Cubemap(string name, int size)
    : Texture(name, size, size * Faces, () => [.. Enumerable.Repeat(byte.MaxValue, size * size * Faces * BytesPerPixel)])
{
    public const int Faces = 6;

    /// <summary>White, as every cube is until something is captured into it.</summary>
    public static Cubemap Blank { get; } = new("Blank", 1);

    public Span<byte> Face(int index) => Pixels.AsSpan(index * Pixels.Length / Faces, Pixels.Length / Faces);
}
