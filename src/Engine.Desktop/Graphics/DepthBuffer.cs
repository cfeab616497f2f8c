/*
 * Owns a depth-only render target in one of two kinds: a 16-bit shadow map sampled by comparison,
 * or a 32-bit float depth texture read as plain values. The constructor leaves it cleared and
 * ready to draw into; later passes call DrawInto to write and Bind to sample.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>A depth texture with the framebuffer that draws into it, which is left bound.</summary>
internal sealed unsafe class DepthBuffer : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint texture;
    private readonly int width;
    private readonly int height;

    public DepthBuffer(GL gl, int width, int height, bool isShadowMap)
    {
        this.gl = gl;
        this.width = width;
        this.height = height;
        texture = gl.GenTexture();
        Bind(TextureUnits.Scratch);
        var format = isShadowMap ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent32f;
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        var filter = isShadowMap ? GLEnum.Linear : GLEnum.Nearest;
        gl.SetSampling(Flat, filter, filter, GLEnum.ClampToEdge);
        // Sampling then returns the result of a depth comparison rather than the depth, and linear
        // filtering blends neighbouring results into softer edges.
        if (isShadowMap)
            gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        Framebuffer = gl.GenFramebuffer();
        DrawInto();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        // There is no colour attachment, so colour drawing and reading are switched off for this
        // framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        // Clearing obeys the depth mask; if an earlier pass had turned writes off, the clear would
        // do nothing.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public uint Framebuffer { get; }

    public void DrawInto() => gl.Target(Framebuffer, width, height);

    public void Bind(int unit) => gl.BindTextureAt(unit, Flat, texture);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(texture);
    }
}
