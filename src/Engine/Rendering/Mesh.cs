namespace Engine.Rendering;

/// <summary>Immutable geometry, shared freely. It is built on first use, so a server never pays for what it does not touch.</summary>
public sealed class Mesh
{
    private readonly Lazy<MeshData> data;
    private readonly Lazy<Bounds> bounds;

    public Mesh(string name, MeshData data)
        : this(name, () => data)
    {
    }

    public Mesh(string name, Func<MeshData> build)
    {
        Name = name;
        data = new Lazy<MeshData>(build);
        bounds = new Lazy<Bounds>(() => Data.MeasureBounds());
    }

    /// <summary>A cube one metre wide, centred on the origin.</summary>
    public static Mesh Cube { get; } = Build("Cube", b => b.Box(Vector3.Zero, Vector3.One));

    public string Name { get; }
    public MeshData Data => data.Value;
    public Bounds Bounds => bounds.Value;
    public int BlendShapeCount => Data.BlendShapes.Length;

    public static Mesh Build(string name, Action<MeshBuilder> describe) => new(name, () =>
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.ToData();
    });

    public string GetBlendShapeName(int index) => Data.BlendShapes[index].Name;

    /// <summary>The index of the shape of that name, or -1.</summary>
    public int GetBlendShapeIndex(string name)
    {
        for (var i = 0; i < BlendShapeCount; i++)
        {
            if (GetBlendShapeName(i) == name)
                return i;
        }

        return -1;
    }
}
