/*
 * Keeps one mesh in a vertex buffer and an index buffer, with a vertex array that describes them.
 * The indices are sent once, while the vertices are packed and sent by the constructor and again
 * by Reshape when the blend-shape weights have a new version. Draw issues the whole mesh.
 * DrawWithin tests boxes around runs of triangles and issues one call for each unbroken stretch
 * that is in view.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Triangles that follow one another lie close together, so scenery is culled in runs of this many indices.</summary>
    private const int ClusterLength = 3 * 48;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly MeshData data;
    /// <summary>
    /// Null until the first DrawWithin. The boxes come from the mesh's own positions and do not
    /// follow blend shapes.
    /// </summary>
    private Bounds[]? clusters;
    /// <summary>
    /// Version 0 stands for the unshaped vertices that the constructor uploads.
    /// </summary>
    private int shapeVersion;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        this.data = data;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(layout);
        // The vertex array records this binding, so it has to be bound first. Likewise Upload must
        // come before DescribeVertex, which ties the attributes to the vertex buffer bound at that
        // moment.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        Upload(data.Positions, data.Normals);
        // The counts follow the fields of Vertex: 20 floats, or 80 bytes, for each vertex.
        DescribeVertex(gl, 3, 3, 2, 4, 4, 4);
    }

    /// <summary>Lays out the bound vertex buffer: how many floats each attribute has, 0 for one that is absent.</summary>
    public static void DescribeVertex(GL gl, params int[] floatCounts)
    {
        var stride = (uint)floatCounts.Sum() * sizeof(float);
        var offset = 0;
        for (var slot = 0u; slot < floatCounts.Length; slot++)
        {
            // An absent attribute takes no space but keeps its slot number. Counts of 3, 0, 2 give
            // slot 0 at byte 0 and slot 2 at byte 12, with a stride of 20.
            if (floatCounts[slot] == 0)
                continue;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, floatCounts[slot], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += floatCounts[slot] * sizeof(float);
        }
    }

    /// <summary>Takes on the renderer's blend-shape weights. It allocates nothing, as swinging hair changes them every frame.</summary>
    public void Reshape(SkinnedMeshRenderer renderer)
    {
        if (shapeVersion == renderer.ShapeVersion)
            return;

        shapeVersion = renderer.ShapeVersion;
        var count = data.Positions.Length;
        // One rented array serves as two halves, positions and then normals. It may hold old
        // values, so both halves are filled from the mesh before the shapes are added.
        var scratch = ArrayPool<Vector3>.Shared.Rent(2 * count);
        var positions = scratch.AsSpan(0, count);
        var normals = scratch.AsSpan(count, count);
        data.Positions.CopyTo(positions);
        data.Normals.CopyTo(normals);
        renderer.AddShapes(positions, normals);
        Upload(positions, normals);
        ArrayPool<Vector3>.Shared.Return(scratch);
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        DrawIndices(0, data.Indices.Length);
    }

    /// <summary>Draws the parts of a rigid mesh that touch a frustum given in the mesh's own space.</summary>
    public void DrawWithin(in Frustum view)
    {
        clusters ??= MeasureClusters();
        gl.BindVertexArray(layout);
        for (var cluster = 0; cluster < clusters.Length; cluster++)
        {
            // Suppose clusters 0, 1 and 3 of four are in view and the mesh has 510 indices. The
            // inner loop stops at 2 and indices 0 to 288 are drawn. The outer step passes over 2,
            // already known to be hidden, and the next call draws 432 to 510, cut short by
            // Math.Min.
            var first = cluster;
            while (cluster < clusters.Length && view.Touches(clusters[cluster]))
                cluster++;
            if (cluster > first)
                DrawIndices(first * ClusterLength, Math.Min(cluster * ClusterLength, data.Indices.Length));
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Takes a range of indices, with the end excluded, from the bound vertex array. OpenGL wants
    /// the start in bytes, so index 144 becomes 576.
    /// </summary>
    private void DrawIndices(int start, int end) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));

    private Bounds[] MeasureClusters() => [.. data.Indices.Chunk(ClusterLength).Select(BoundsOf)];

    private Bounds BoundsOf(int[] cluster)
    {
        // Starts as a point on the cluster's own first vertex, since starting at the origin could
        // stretch the box. Chunk yields no empty run, so there is a first index.
        var box = Bounds.FromCenter(data.Positions[cluster[0]], Vector3.Zero);
        foreach (var index in cluster)
            box = box.Including(data.Positions[index]);
        return box;
    }

    private void Upload(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        // The rented array may be longer than asked for, so only the first positions.Length
        // entries are sent.
        var packed = ArrayPool<Vertex>.Shared.Rent(positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            // Bone weights, texture coordinates and colours may be empty arrays, and get zeros or
            // white. Normals have no such fallback and must match the positions in number.
            var skin = data.BoneWeights.Length > 0 ? data.BoneWeights[i] : default;
            packed[i] = new Vertex(
                positions[i],
                normals[i],
                data.Uvs.Length > 0 ? data.Uvs[i] : default,
                data.Colors.Length > 0 ? data.Colors[i] : Color.White,
                new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3),
                new Vector4(skin.Weight0, skin.Weight1, skin.Weight2, skin.Weight3));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, positions.Length), BufferUsageARB.StaticDraw);
        // BufferData has copied the vertices by the time it returns, so the array can be reused.
        ArrayPool<Vertex>.Shared.Return(packed);
    }

    /// <summary>
    /// Field order and sizes are the buffer's layout. A change here needs the same change in the
    /// DescribeVertex call.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector4 Bones, Vector4 Weights);
}
