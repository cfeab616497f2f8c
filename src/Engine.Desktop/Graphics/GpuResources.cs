/*
 * Hands out the graphics card's copies of engine objects, making them on first request. Each
 * request goes through a GpuCache, which notes the frame of use, and textures, buffers and shaped
 * meshes are then brought up to date if their version has moved. EndFrame ages the caches and
 * frees what has gone unused, so callers should ask again for each use and not keep a copy.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Every mesh, texture, target and buffer that is on the graphics card.</summary>
internal sealed class GpuResources(GL gl, bool isSoftware) : IDisposable
{
    /// <summary>
    /// Stands in for a null buffer, which could not be a key of the cache.
    /// </summary>
    private static readonly ComputeBuffer empty = new(1, sizeof(float));

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh.Data));
    /// <summary>
    /// The renderer is part of the key because its weights change the vertices, so two renderers of
    /// one mesh cannot share a copy.
    /// </summary>
    private readonly GpuCache<(SkinnedMeshRenderer Owner, Mesh Mesh), GpuMesh> shapedMeshes = new(key => new GpuMesh(gl, key.Mesh.Data));
    private readonly GpuCache<ComputeBuffer, GpuBuffer> buffers = new(_ => new GpuBuffer(gl), buffer => buffer.IsReleased);

    /// <summary>
    /// A released render texture is freed at the next EndFrame, without waiting to go idle.
    /// </summary>
    private readonly GpuCache<Texture, GpuTexture> textures = new(
        texture => new GpuTexture(gl, texture, isSoftware), texture => texture is RenderTexture { IsReleased: true });

    public int Count => meshes.Count + shapedMeshes.Count + buffers.Count + textures.Count;

    public GpuMesh Mesh(MeshRenderer renderer, Mesh mesh)
    {
        // Without shapes in use, the renderers of a mesh all share one copy.
        if (renderer is not SkinnedMeshRenderer { ShapeVersion: > 0 } shaped || mesh.BlendShapeCount == 0)
            return meshes[mesh];

        var copy = shapedMeshes[(shaped, mesh)];
        copy.Reshape(shaped);
        return copy;
    }

    /// <summary>
    /// May upload, which changes the active texture unit, so bind the result afterwards.
    /// </summary>
    public GpuTexture Texture(Texture texture)
    {
        var copy = textures[texture];
        copy.Refresh();
        return copy;
    }

    /// <summary>The handle of a buffer's copy; an absent buffer is one too short to hold a record.</summary>
    public uint Buffer(ComputeBuffer? buffer) => buffers[buffer ?? empty].Refresh(buffer ?? empty);

    public void EndFrame(bool sceneChanged)
    {
        meshes.EndFrame(sceneChanged);
        shapedMeshes.EndFrame(sceneChanged);
        buffers.EndFrame(sceneChanged);
        textures.EndFrame(sceneChanged);
    }

    public void Dispose()
    {
        meshes.Dispose();
        shapedMeshes.Dispose();
        buffers.Dispose();
        textures.Dispose();
    }

    private sealed class GpuBuffer(GL gl) : IDisposable
    {
        private readonly uint handle = gl.GenBuffer();
        /// <summary>
        /// Differs from any version of 0 or more, so that the first Refresh uploads.
        /// </summary>
        private int version = -1;

        public uint Refresh(ComputeBuffer source)
        {
            if (version != source.Version)
            {
                gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, handle);
                // Replaces the storage but keeps the handle.
                gl.BufferData<byte>(BufferTargetARB.ShaderStorageBuffer, source.Bytes, BufferUsageARB.StaticDraw);
                version = source.Version;
            }

            return handle;
        }

        public void Dispose() => gl.DeleteBuffer(handle);
    }
}
