namespace Engine.Rendering;

/// <summary>
/// Describes a low-poly mesh part by part. <see cref="Paint"/> and <see cref="Smooth"/> hold until changed;
/// <see cref="At(Vector3, Vector3, Action{MeshBuilder})"/> and <see cref="MirrorX"/> place a group of parts.
/// The solids themselves are in <see cref="MeshShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;
    private Color color = Color.White;

    /// <summary>Whether round solids share normals between their facets.</summary>
    public bool IsSmooth { get; private set; }

    public MeshBuilder Paint(Color paint)
    {
        color = paint;
        return this;
    }

    public MeshBuilder Smooth(bool smooth = true)
    {
        IsSmooth = smooth;
        return this;
    }

    public MeshBuilder Flat() => Smooth(false);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> parts) => Transformed(Matrix4x4.CreateTranslation(position), parts);

    public MeshBuilder At(Vector3 position, Vector3 eulerAngles, Action<MeshBuilder> parts) =>
        At(position, Rotations.Euler(eulerAngles), parts);

    public MeshBuilder At(Vector3 position, Quaternion rotation, Action<MeshBuilder> parts) =>
        Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), parts);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> parts) => Transformed(Matrix4x4.CreateScale(scale), parts);

    /// <summary>Adds the parts as described and once more mirrored left to right.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> parts) => Scaled(Vector3.One, parts).Scaled(new Vector3(-1, 1, 1), parts);

    /// <summary>Adds a group of parts through a matrix. Colour and smoothness set inside the group end with it.</summary>
    public MeshBuilder Transformed(Matrix4x4 matrix, Action<MeshBuilder> parts)
    {
        var outside = (placement, normalPlacement, isMirrored, color, IsSmooth);
        placement = matrix * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        isMirrored = placement.GetDeterminant() < 0;
        parts(this);
        (placement, normalPlacement, isMirrored, color, IsSmooth) = outside;
        return this;
    }

    /// <summary>Adds a flat convex face, its corners clockwise seen from the front. Four corners span the whole texture.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        if (normal == Vector3.Zero)
            return this;

        var first = positions.Count;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, new Vector2(i is 1 or 2 ? 1 : 0, i >= 2 ? 1 : 0));
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds a flat convex face turned away from <paramref name="inside"/>, whichever way round its corners are.</summary>
    public MeshBuilder FaceAwayFrom(Vector3 inside, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaNormal(corners), corners[0] - inside) < 0)
            ordered.Reverse();
        return Face(ordered);
    }

    /// <summary>Adds another mesh's triangles, its colours multiplied by the current paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var data = mesh.Data;
        var first = positions.Count;
        for (var i = 0; i < data.Positions.Length; i++)
        {
            AddVertex(data.Positions[i], data.Normals[i], data.Uvs.ElementAtOrDefault(i));
            if (data.Colors.Length > 0)
                colors[^1] *= data.Colors[i];
        }

        for (var i = 0; i < data.Indices.Length; i += 3)
            AddTriangle(first + data.Indices[i], first + data.Indices[i + 1], first + data.Indices[i + 2]);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)));
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);

    public Mesh ToMesh(string name) => new(name, ToData());

    public MeshData ToData() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Indices = [.. indices],
    };

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(sum);
    }
}
