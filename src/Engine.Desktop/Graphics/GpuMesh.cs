using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)data.Indices.Length;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        Reshape(data, 0);
        DescribeVertex(gl, 3, 3, 2, 4, 4, 4);
    }

    public int ShapeVersion { get; private set; }

    /// <summary>Lays out the bound vertex buffer: how many floats each attribute has, 0 for one that is absent.</summary>
    public static void DescribeVertex(GL gl, params int[] floatCounts)
    {
        var stride = (uint)floatCounts.Sum() * sizeof(float);
        var offset = 0;
        for (var slot = 0u; slot < floatCounts.Length; slot++)
        {
            if (floatCounts[slot] == 0)
                continue;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, floatCounts[slot], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += floatCounts[slot] * sizeof(float);
        }
    }

    public void Reshape(MeshData data, int shapeVersion)
    {
        var packed = new Vertex[data.Positions.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            var skin = data.BoneWeights.Length > 0 ? data.BoneWeights[i] : default;
            packed[i] = new Vertex(
                data.Positions[i],
                data.Normals[i],
                data.Uvs.Length > 0 ? data.Uvs[i] : default,
                data.Colors.Length > 0 ? data.Colors[i] : Color.White,
                new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3),
                new Vector4(skin.Weight0, skin.Weight1, skin.Weight2, skin.Weight3));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        ShapeVersion = shapeVersion;
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector4 Bones, Vector4 Weights);
}
