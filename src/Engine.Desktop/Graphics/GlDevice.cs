/*
 * Holds the state that drawing in one OpenGL context shares, and draws full-screen passes with it.
 * The constructor binds the view's uniform buffer at index 0, where GlProgram ties its "View"
 * block, so one SetView serves the programs that have that block. For a screen pass the target is
 * bound first, then PrepareCover sets program and state and DrawCover issues the triangle. Cover
 * joins those two, and Blit binds source and destination before it.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>One OpenGL context with what every pass shares: programs, resources and the view's uniforms.</summary>
internal sealed class GlDevice : IDisposable
{
    private readonly uint viewBuffer;
    private readonly uint noVertices;

    public GlDevice(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        // Version compares the major number first, so 4.1 gives false while 4.3 and 5.0 give true.
        SupportsCompute = new Version(gl.GetInteger(GLEnum.MajorVersion), gl.GetInteger(GLEnum.MinorVersion)) >= new Version(4, 3);
        Shaders = new ShaderLibrary(gl, IsSoftware);
        Resources = new GpuResources(gl, IsSoftware);
        viewBuffer = gl.GenBuffer();
        noVertices = gl.GenVertexArray();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
        // Gives the buffer its storage, so that a draw made before the first real view still has a
        // block to read.
        SetView(default);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public bool SupportsCompute { get; }
    public ShaderLibrary Shaders { get; }
    public GpuResources Resources { get; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Material Copy { get; } = ScreenMaterial("Copy", "vec4 fragment(vec2 uv) { return texture(_BlitTexture, uv); }");

    public static Material ScreenMaterial(string name, string source) => new(new Shader(name, source, ShaderKind.Screen));

    public void SetView(in ViewUniforms view)
    {
        ViewProjection = view.ViewProjection;
        // Writes to whatever buffer holds the general uniform target. BindBufferBase in the
        // constructor put viewBuffer there too, so binding another uniform buffer later would
        // misdirect this.
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Runs a screen shader over the bound target, or only where nothing has been drawn.</summary>
    public void Cover(Material material, bool backgroundOnly = false)
    {
        PrepareCover(material, backgroundOnly);
        DrawCover();
    }

    public void PrepareCover(Material material, bool backgroundOnly = false)
    {
        Shaders.Get(material.Shader).Use(material, Resources);
        Gl.SetBlend(material.Blend);
        Gl.Switch(EnableCap.DepthTest, backgroundOnly);
        // Depth stays unwritten even when the test is on. The mask outlasts the draw and also
        // stops depth clears, so a later pass that needs depth must turn it on again.
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
    }

    /// <summary>
    /// No attributes are fed in, so the vertex shader must place the three corners from the vertex
    /// index alone.
    /// </summary>
    public void DrawCover() => Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

    /// <summary>Names the work up to <see cref="EndLabel"/> for a graphics profiler. Labels came with compute, in OpenGL 4.3.</summary>
    public void BeginLabel(string name)
    {
        Span<byte> text = stackalloc byte[Encoding.UTF8.GetByteCount(name)];
        if (SupportsCompute)
            Gl.PushDebugGroup(DebugSource.DebugSourceApplication, 0, (uint)Encoding.UTF8.GetBytes(name, text), text);
    }

    public void EndLabel()
    {
        if (SupportsCompute)
            Gl.PopDebugGroup();
    }

    /// <summary>
    /// Fetching the destination may create its texture, but that happens on the scratch unit and
    /// leaves the source bound. The destination is still the target afterwards.
    /// </summary>
    public void Blit(Texture source, RenderTexture destination, Material material)
    {
        Resources.Texture(source).Bind(TextureUnits.BlitSource);
        Resources.Texture(destination).DrawInto();
        Cover(material);
    }

    public void Dispose()
    {
        Resources.Dispose();
        Shaders.Dispose();
        Gl.DeleteBuffer(viewBuffer);
        Gl.DeleteVertexArray(noVertices);
    }
}
