/*
 * Keeps one engine texture on the graphics card. The constructor fixes its kind and sampling, and
 * Refresh sends the pixels when the version has moved, except for render textures, whose storage
 * is reserved at once and filled by drawing. A render texture can have two framebuffers that share
 * its colour, one with depth and one without, each made when it is first drawn into.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>A texture on the graphics card. A render texture's copy can be drawn into, and has depth once a camera does so.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;
    private readonly TextureTarget kind;
    /// <summary>
    /// Zero until the first DrawInto. Deleting framebuffer 0 does nothing, so Dispose needs no
    /// check.
    /// </summary>
    private uint colorOnly;
    private DepthBuffer? depth;
    private int version = -1;

    public GpuTexture(GL gl, Texture source, bool isSoftware)
    {
        this.gl = gl;
        this.source = source;
        handle = gl.GenTexture();
        kind = source is Cubemap ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        Bind(TextureUnits.Scratch);
        // A mipmap filter on a texture without mipmaps would leave it incomplete and unreadable. A
        // software renderer reads one mipmap level instead of blending two, which takes half the
        // samples.
        var shrink = !HasMipmaps ? GLEnum.Linear : isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.SetSampling(kind, shrink, GLEnum.Linear, source.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (HasMipmaps && !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gl.TexParameter(kind, GLEnum.TextureMaxAnisotropy, Anisotropy);
        if (source is RenderTexture)
            Upload(kind, source.Height, []);
    }

    private bool HasMipmaps => source is not (RenderTexture or Cubemap);
    private InternalFormat Format => source is RenderTexture { Format: RenderFormat.Half } ? InternalFormat.Rgba16f : InternalFormat.Rgba8;

    /// <summary>Uploads the pixels if they have changed.</summary>
    public void Refresh()
    {
        if (version == source.Version || source is RenderTexture)
            return;

        version = source.Version;
        Bind(TextureUnits.Scratch);
        if (source is Cubemap cube)
        {
            // The six face targets are consecutive values, so the face number can be added to the
            // first. Faces are square, hence the width given as height.
            for (var face = 0; face < Cubemap.Faces; face++)
                Upload(TextureTarget.TextureCubeMapPositiveX + face, cube.Width, cube.Face(face));
            return;
        }

        Upload(kind, source.Height, source.Pixels);
        // The smaller levels are computed from the one just sent, so this has to follow each
        // upload.
        gl.GenerateMipmap(kind);
    }

    public void Bind(int unit) => gl.BindTextureAt(unit, kind, handle);

    /// <summary>
    /// The format is the one the storage was made with, and the shader's image declaration has to
    /// be compatible with it.
    /// </summary>
    public void BindAsImage(int unit) => gl.BindImageTexture((uint)unit, handle, 0, false, 0, BufferAccessARB.ReadWrite, Format);

    /// <summary>Makes its colour, and nothing else, the target of drawing and reading.</summary>
    public void DrawInto()
    {
        if (colorOnly == 0)
        {
            colorOnly = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, colorOnly);
            AttachColor();
        }

        gl.Target(colorOnly, source.Width, source.Height);
    }

    /// <summary>Makes its colour and its depth the target of drawing.</summary>
    public DepthBuffer DrawIntoWithDepth()
    {
        if (depth is null)
        {
            depth = new DepthBuffer(gl, source.Width, source.Height, isShadowMap: false);
            // Attaches to the framebuffer that is bound, and so relies on the new DepthBuffer
            // having left its own bound.
            AttachColor();
            // The framebuffer remembers this choice, so it is made only once.
            gl.DrawBuffer(DrawBufferMode.ColorAttachment0);
        }

        depth.DrawInto();
        return depth;
    }

    public void Dispose()
    {
        depth?.Dispose();
        gl.DeleteFramebuffer(colorOnly);
        gl.DeleteTexture(handle);
    }

    private void AttachColor() =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, handle, 0);

    private void Upload(TextureTarget target, int height, ReadOnlySpan<byte> pixels)
    {
        // An empty span pins to a null pointer, with which OpenGL reserves storage and reads
        // nothing. The byte layout given here describes the incoming pixels, so it also does for a
        // half-float target.
        fixed (byte* start = pixels)
            gl.TexImage2D(target, 0, Format, (uint)source.Width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, start);
    }
}
