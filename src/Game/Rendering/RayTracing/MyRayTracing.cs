/*
 * Holds the ray tracer's settings and, through one TracedScene per engine instance, the GPU
 * buffers that all volumes share. A render pass first asks IsActive, which also keeps the test
 * spheres up to date, and then calls SetRayTracingObjectsParameters, which gathers the tagged
 * meshes if the shared flag is clear. Both bind their buffers to this volume's own shader. Meshes
 * are flattened into three lists, for objects, vertices and indices, and uploaded together.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Game.Rendering.RayTracing;

/// <summary>Switches ray tracing on for a volume, and keeps the kernel supplied with the spheres and meshes to trace.</summary>
public sealed class MyRayTracing : VolumeComponent
{
    public const string Tag = "RayTracing";

    public required ComputeShader RayTracingShader;
    public bool Enable;
    public Texture? SkyboxTexture;
    public bool AccSample;
    public int rayBounce = 2;
    public bool CreateTestScene;
    public int SceneSeed;

    /// <summary>Clear it to have the meshes gathered again.</summary>
    public static bool isSetObjects
    {
        get => Shared.isSetObjects;
        set => Shared.isSetObjects = value;
    }

    /// <summary>
    /// Looked up at each use, so that state follows the current engine instance and is not tied to
    /// one volume.
    /// </summary>
    private static TracedScene Shared => EngineInstance.Current.Service<TracedScene>();

    /// <summary>
    /// Uploads a list into the buffer in <paramref name="slot"/>, replacing one of another shape. An empty list leaves none.
    /// </summary>
    public static void CreateComputeBuffer<T>(ref ComputeBuffer? slot, List<T> records)
        where T : unmanaged
    {
        // A buffer's count and stride are fixed when it is made, so only a list of the same shape
        // can reuse it. Going from 50 records to 49 releases the old buffer, and so does an empty
        // list, because a buffer is never made for zero records.
        if (slot is not null && (slot.Count != records.Count || slot.Stride != Unsafe.SizeOf<T>()))
            Release(ref slot);
        if (records.Count == 0)
            return;

        slot ??= new ComputeBuffer(records.Count, Unsafe.SizeOf<T>());
        slot.SetData(records);
    }

    public bool IsTileCompatible() => false;

    /// <summary>Whether to trace. While it is on, asking also creates or drops the test spheres.</summary>
    public bool IsActive()
    {
        if (!Enable)
            return false;

        var scene = Shared;
        // isRelease records that the spheres were dropped, so switching CreateTestScene back on
        // scatters them again. While they exist this branch is skipped, and a changed SceneSeed
        // has no effect until they have been dropped and rebuilt.
        if (!scene.isSceneCreated || (CreateTestScene && scene.isRelease))
        {
            Release(ref scene._sphereBuffer);
            CreateComputeBuffer(ref scene._sphereBuffer, SphereField.Scatter(SceneSeed));
            scene.isSceneCreated = true;
            scene.isRelease = false;
        }
        else if (!CreateTestScene)
        {
            Release(ref scene._sphereBuffer);
            scene.isRelease = true;
        }

        SetComputeBuffer("_Spheres", scene._sphereBuffer);
        return true;
    }

    public void SetComputeBuffer(string name, ComputeBuffer? buffer)
    {
        if (buffer is not null)
            RayTracingShader.SetBuffer(name, buffer);
    }

    public void SetRayTracingObjectsParameters()
    {
        var scene = Shared;
        // The records hold copies of each transform and material, so an object that moves is
        // traced in its old place until isSetObjects is cleared.
        if (!scene.isSetObjects)
            scene.GatherMeshes();
        SetComputeBuffer("_MeshObjects", scene._meshObjectBuffer);
        SetComputeBuffer("_Vertices", scene._vertexBuffer);
        SetComputeBuffer("_Indices", scene._indexBuffer);
    }

    private static void Release(ref ComputeBuffer? slot)
    {
        slot?.Release();
        slot = null;
    }

    /// <summary>As the kernel reads it: 56 bytes.</summary>
    public readonly record struct Sphere(
        Vector3 position, float radius, Vector3 albedo, Vector3 specular, float smoothness, Vector3 emission);

    /// <summary>As the kernel reads it: 116 bytes.</summary>
    public readonly record struct MeshObject(
        Matrix4x4 localToWorldMatrix,
        int indices_offset,
        int indices_count,
        Vector3 albedo,
        Vector3 specular,
        float smoothness,
        float ior,
        Vector3 emission);

    /// <summary>What every volume shares and what outlives scenes.</summary>
    private sealed class TracedScene
    {
        public bool isSceneCreated;
        public bool isRelease;
        public bool isSetObjects;
        public ComputeBuffer? _sphereBuffer;
        public ComputeBuffer? _meshObjectBuffer;
        public ComputeBuffer? _vertexBuffer;
        public ComputeBuffer? _indexBuffer;

        /// <summary>
        /// Stands in for tagged objects that carry no RayTracingMat, giving them its default
        /// colours and smoothness.
        /// </summary>
        private readonly RayTracingMat plain = new();
        private readonly List<MeshObject> _meshObjects = [];
        private readonly List<Vector3> _vertices = [];
        private readonly List<int> _indices = [];

        public void GatherMeshes()
        {
            // The lists are kept between gatherings and must start empty, or the earlier meshes
            // would be traced twice.
            _meshObjects.Clear();
            _vertices.Clear();
            _indices.Clear();
            foreach (var traced in SceneObject.FindWithTag(Tag))
            {
                if (traced.Get<MeshRenderer>()?.Mesh is { } mesh)
                    Append(mesh.Data, traced.Transform.LocalToWorld, traced.Get<RayTracingMat>() ?? plain);
            }

            CreateComputeBuffer(ref _meshObjectBuffer, _meshObjects);
            CreateComputeBuffer(ref _vertexBuffer, _vertices);
            CreateComputeBuffer(ref _indexBuffer, _indices);
            isSetObjects = true;
        }

        private void Append(MeshData mesh, Matrix4x4 placement, RayTracingMat look)
        {
            // Must be read before this mesh's vertices are added. Each mesh numbers its vertices
            // from zero, but the kernel gets one joint list. If the first mesh has 4 vertices and
            // 6 indices, the second gets vertexBase 4 and indices_offset 6, and its index 0 is
            // stored as 4.
            var vertexBase = _vertices.Count;
            _meshObjects.Add(new MeshObject(
                placement, _indices.Count, mesh.Indices.Length,
                look.albedo.Rgb, look.specular.Rgb, look.smoothness, look.IOR, look.emission.Rgb));
            _vertices.AddRange(mesh.Positions);
            _indices.AddRange(mesh.Indices.Select(index => index + vertexBase));
        }
    }
}
