namespace Engine.Rendering;

/// <summary>Faceted ground from a square height map, spreading from its object's origin along +x and +z.</summary>
public sealed class Terrain : MeshRenderer
{
    private float[,] heights = new float[2, 2];

    public Terrain() => IsStatic = true;

    /// <summary>Samples along each side. Setting it flattens the ground.</summary>
    public int HeightmapResolution
    {
        get => heights.GetLength(0);
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 2);
            heights = new float[value, value];
            Reshape();
        }
    }

    /// <summary>In metres; y is the height of a sample of 1.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    /// <summary>The colour of a facet, from its centre and its normal in the terrain's space.</summary>
    public Func<Vector3, Vector3, Color> Tint { get; init; } = (_, _) => Color.White;

    /// <summary>A block of samples, indexed [x, z].</summary>
    public float[,] GetHeights(int x, int z, int width, int depth)
    {
        var block = new float[width, depth];
        for (var column = 0; column < width; column++)
            Array.Copy(heights, (x + column) * HeightmapResolution + z, block, column * depth, depth);
        return block;
    }

    public void SetHeights(int x, int z, float[,] block)
    {
        var changed = (float[,])heights.Clone();
        for (var column = 0; column < block.GetLength(0); column++)
        {
            for (var row = 0; row < block.GetLength(1); row++)
                changed[x + column, z + row] = block[column, row];
        }

        heights = changed;
        Reshape();
    }

    private void Reshape()
    {
        var (samples, cells) = (heights, HeightmapResolution - 1);
        var scale = Size / new Vector3(cells, 1, cells);
        Vector3 At(int x, int z) => new Vector3(x, samples[x, z], z) * scale;

        Mesh = Mesh.Build("Terrain", builder =>
        {
            for (var x = 0; x < cells; x++)
            {
                for (var z = 0; z < cells; z++)
                {
                    AddFacet(builder, At(x, z), At(x, z + 1), At(x + 1, z + 1));
                    AddFacet(builder, At(x, z), At(x + 1, z + 1), At(x + 1, z));
                }
            }
        });
    }

    private void AddFacet(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c) =>
        builder.Paint(Tint((a + b + c) / 3, Vector3.Cross(b - a, c - a).Normalized)).Face(a, b, c);
}
