/*
 * Draws single items, either meshes or camera-facing quads, into whatever target is bound. Draw
 * picks the shader variant from skinning, lamps and cookie, makes it current with the material's
 * values, then sets the model matrix and issues the geometry. DrawDepth takes the same mesh path
 * with a program that has no material. The lamps must have been gathered or cleared for the view
 * beforehand, as drawing only chooses among them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Issues the draw call of one item into the bound target.</summary>
internal sealed unsafe class ItemPainter(GlDevice device) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly QuadStream quads = new(device.Gl);
    private readonly QuadBatch batch = new();
    /// <summary>
    /// Shaders, with and without skinning, that have had their first lit draw.
    /// </summary>
    private readonly HashSet<(Shader Shader, ShaderOptions Options)> usedWithLamps = [];
    /// <summary>
    /// Three rows for each bone, reused from draw to draw.
    /// </summary>
    private readonly Vector4[] boneRows = new Vector4[SkinnedMeshRenderer.MaxBones * 3];

    public Lamps Lamps { get; } = new(device.IsSoftware);
    public bool HasCookie { get; set; }

    public void DrawDepth(MeshRenderer renderer)
    {
        var program = device.Shaders.Get(null, SkinningOf(renderer));
        // There are no material values to set, so the program is made current without Use.
        // Blending and depth state stay as the caller left them.
        gl.UseProgram(program.Handle);
        DrawMesh(program, renderer);
    }

    /// <summary>Quads need the <paramref name="viewer"/> that they turn toward.</summary>
    public void Draw(in DrawItem item, Transform? viewer)
    {
        if (item.Renderer is MeshRenderer mesh)
        {
            DrawMesh(UseMaterial(item), mesh);
            return;
        }

        // The batch is shared by all quad items, so what the last one added has to go first.
        batch.Vertices.Clear();
        ((QuadRenderer)item.Renderer).AddQuads(batch, viewer!);
        if (batch.Vertices.Count == 0)
            return;

        // With an identity model matrix, the quads' vertices have to be in world space already.
        SetModel(UseMaterial(item), Matrix4x4.Identity);
        // Comes after any mesh that turned culling on, and lets quads show from both sides.
        gl.Disable(EnableCap.CullFace);
        quads.Draw(batch);
    }

    public void Dispose() => quads.Dispose();

    private static ShaderOptions SkinningOf(Renderer renderer) =>
        renderer is SkinnedMeshRenderer { IsSkinned: true } ? ShaderOptions.Skinned : ShaderOptions.None;

    private ShaderOptions LightingOf(in DrawItem item)
    {
        // A shader's first draw always has lamps, so that the first muzzle flash does not wait for the compiler.
        var isFirstDraw = usedWithLamps.Add((item.Renderer.Material.Shader, SkinningOf(item.Renderer)));
        // ChooseFor stands first so that it runs on every draw, as it also clears the last item's
        // choice. A first draw that no lamp reaches then uploads zeros.
        return (Lamps.ChooseFor(item) || isFirstDraw ? ShaderOptions.Lamps : 0) | (HasCookie ? ShaderOptions.Cookie : 0);
    }

    private GlProgram UseMaterial(in DrawItem item)
    {
        var material = item.Renderer.Material;
        var options = SkinningOf(item.Renderer) | (material.Shader.Kind == ShaderKind.Lit ? LightingOf(item) : ShaderOptions.None);
        var program = device.Shaders.Get(material.Shader, options);
        program.Use(material, device.Resources);
        gl.SetBlend(material.Blend);

        // What is see-through wears the target's alpha away, which tells edge smoothing to leave signs sharp.
        if (material.Blend == BlendMode.Alpha)
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        // Gives (0, 0) for Opaque, (1, 1) for Additive and (1, 0) for the other modes.
        gl.Uniform2(program.Blend, material.Blend == BlendMode.Opaque ? 0f : 1f, material.Blend == BlendMode.Additive ? 1f : 0f);
        // Sends what LightingOf chose for this item above. It must follow Use, since uniforms go
        // to the current program.
        if ((options & ShaderOptions.Lamps) != 0)
            Lamps.Upload(gl, program);
        return program;
    }

    private void DrawMesh(GlProgram program, MeshRenderer renderer)
    {
        gl.Enable(EnableCap.CullFace);
        SetModel(program, renderer.Transform.LocalToWorld);
        if (renderer is SkinnedMeshRenderer { IsSkinned: true } skinned)
            SetBones(program, skinned);

        // A software renderer works through the triangles on one thread, and most of a map's are out of view.
        var mesh = device.Resources.Mesh(renderer, renderer.Mesh!);
        // Putting the model matrix in front gives a frustum in the mesh's own space, so the
        // cluster boxes need no transforming.
        if (device.IsSoftware && renderer.IsStatic)
            mesh.DrawWithin(new Frustum(renderer.Transform.LocalToWorld * device.ViewProjection));
        else
            mesh.Draw();
    }

    private void SetModel(GlProgram program, Matrix4x4 model)
    {
        // A mirroring matrix turns the triangles' winding round. A scale of (-1, 1, 1) has
        // determinant -1, and without the switch its outer faces would be culled.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.UniformMatrix4(program.Model, 1, false, (float*)&model);
    }

    private void SetBones(GlProgram program, SkinnedMeshRenderer renderer)
    {
        var bindPoses = renderer.Mesh!.Data.BindPoses;
        // The shortest of the three limits wins, so surplus bones or bind poses are ignored.
        var count = Math.Min(Math.Min(bindPoses.Length, renderer.Bones.Length), SkinnedMeshRenderer.MaxBones);
        for (var i = 0; i < count; i++)
        {
            // Takes a vertex from the bind pose to where its bone is in the world; an empty bone
            // slot follows the renderer. Transposing moves the translation into the fourth column,
            // so the last row is always (0, 0, 0, 1) and can be left out.
            var rows = Matrix4x4.Transpose(bindPoses[i] * (renderer.Bones[i] ?? renderer.Transform).LocalToWorld);
            boneRows[i * 3] = rows.X;
            boneRows[i * 3 + 1] = rows.Y;
            boneRows[i * 3 + 2] = rows.Z;
        }

        // Only count bones are sent, so rows left over from a renderer with more bones are not.
        gl.UniformMatrix3x4(program.Bones, (uint)count, false, MemoryMarshal.Cast<Vector4, float>(boneRows));
    }
}
