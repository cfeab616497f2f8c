namespace Engine.Rendering;

/// <summary>
/// The arrays of a mesh, one entry a vertex; the optional ones may be empty. A triangle a, b, c faces along
/// cross(b - a, c - a): clockwise seen from the front.
/// </summary>
public sealed record MeshData
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }
    public Vector2[] Uvs { get; init; } = [];
    public Color[] Colors { get; init; } = [];
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone, the matrix from mesh space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>Area-weighted normals for triangles that share their vertices.</summary>
    public static Vector3[] SmoothNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var normals = new Vector3[positions.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        return normals;
    }

    internal Bounds MeasureBounds() =>
        Positions is [var first, ..] ? Positions.Aggregate(new Bounds(first, first), (box, point) => box.Including(point)) : default;
}

/// <summary>Up to four bones that move a vertex; the weights sum to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0, float Weight0 = 1, int Bone1 = 0, float Weight1 = 0, int Bone2 = 0, float Weight2 = 0, int Bone3 = 0, float Weight3 = 0);

/// <summary>How far each vertex moves at weight 100. The normal deltas may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[] NormalDeltas);
