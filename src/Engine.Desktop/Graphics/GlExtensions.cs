/*
 * Gathers runs of OpenGL calls that the rest of the renderer repeats into extension members of GL.
 * Each one changes the context's state and restores nothing, so what it sets holds until something
 * else sets it.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        // The viewport is not part of a framebuffer, so it is set along with it. Otherwise drawing
        // would keep the size of the target before.
        public void Target(uint framebuffer, int width, int height)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }

        // Leaves the unit active, and later parameter and upload calls act on the texture bound
        // there.
        public void BindTextureAt(int unit, TextureTarget kind, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(kind, texture);
        }

        // Works on the texture bound to this kind at the active unit, so bind it first.
        public void SetSampling(TextureTarget kind, GLEnum shrink, GLEnum enlarge, GLEnum wrap)
        {
            gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrink);
            gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)enlarge);
            gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>Shaders put out premultiplied colour, so adding is blending with an alpha of zero.</summary>
        public void SetBlend(BlendMode mode)
        {
            // Opaque only turns blending off. The function set below has no effect until another
            // mode turns it on.
            gl.Switch(EnableCap.Blend, mode != BlendMode.Opaque);
            if (mode == BlendMode.Multiply)
                gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
            else
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        /// <summary>Reads the bound target as RGBA, bottom row first.</summary>
        public void Read(int width, int height, Span<byte> pixels) =>
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
