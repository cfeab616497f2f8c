/*
 * Index data for 4096 quads is built once in the constructor and kept on the card, so Draw uploads
 * only vertices. The constructor leaves the index buffer and the vertex format recorded in the
 * vertex array, which is why Draw binds just that and the vertex buffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Sends a batch of quads to the graphics card and draws it.</summary>
internal sealed unsafe class QuadStream : IDisposable
{
    private const int MaxQuads = 4096;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public QuadStream(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Four vertices make two triangles that share the diagonal 0-2. Index 7 belongs to quad 1:
        // 7 / 6 * 4 = 4, plus corners[1] = 1, gives vertex 5.
        int[] triangles = [.. Enumerable.Range(0, MaxQuads * 6).Select(i => i / 6 * 4 + corners[i % 6])];
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        GpuMesh.DescribeVertex(gl, 3, 0, 2, 4);
    }

    public void Draw(QuadBatch batch)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(batch.Vertices), BufferUsageARB.StreamDraw);
        // Count is in indices, six a quad, and stops at what the index buffer holds: 8 vertices
        // give 12.
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)Math.Min(batch.Vertices.Count / 4, MaxQuads) * 6, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
