using System.Runtime.InteropServices;
using Engine.UI;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Keeps the painted UI in a texture, uploading only what changed, and lays it over the picture.</summary>
internal sealed unsafe class UiLayer(GlDevice device) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly uint texture = device.Gl.GenTexture();
    private readonly UiCoverage coverage = new();
    private readonly List<Rect> hidden = [];

    // The painted pixels have blue first. They are uploaded as they lie, which is a plain copy, and put in order here.
    private readonly Material material = GlDevice.ScreenMaterial(
        "UI", "vec4 fragment(vec2 uv) { return textureLod(_BlitTexture, vec2(uv.x, 1.0 - uv.y), 0.0).bgra; }");

    private (int Width, int Height) size;
    private float hiddenShare;

    /// <summary>The parts of the screen that the UI hides, as shares of it from the bottom left.</summary>
    public ReadOnlySpan<Rect> Hidden => CollectionsMarshal.AsSpan(hidden);

    public bool HidesEverything => coverage.Empty.Count + coverage.Partial.Count == 0;

    /// <summary>Whether a window hides most of the view and veils the rest.</summary>
    public bool IsViewBackdrop => coverage.Empty.Count == 0 && hiddenShare > 0.5f;

    /// <summary>Changes whenever <see cref="Hidden"/> does.</summary>
    public int HiddenHash { get; private set; }

    /// <summary>Forgets what was uploaded, for when others may have painted the UI meanwhile.</summary>
    public void Invalidate() => size = default;

    public void Update()
    {
        var frame = UISystem.Current.Paint();
        gl.BindTextureAt(TextureUnits.Scratch, TextureTarget.Texture2D, texture);
        if (size == (frame.Width, frame.Height))
        {
            Upload(frame, frame.Dirty);
            return;
        }

        size = (frame.Width, frame.Height);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);
        Upload(frame, [new PixelRect(0, 0, frame.Width, frame.Height)]);
    }

    /// <summary>Runs a screen shader wherever the UI does not hide the result.</summary>
    public void CoverWhereVisible(Material picture, int scale)
    {
        Cover(picture, coverage.Empty, scale);
        Cover(picture, coverage.Partial, scale);
    }

    public void Draw(int scale)
    {
        gl.BindTextureAt(TextureUnits.BlitSource, TextureTarget.Texture2D, texture);
        material.Blend = BlendMode.Alpha;
        Cover(material, coverage.Partial, scale);
        material.Blend = BlendMode.Opaque;
        Cover(material, coverage.Opaque, scale);
    }

    public void Dispose() => gl.DeleteTexture(texture);

    private void Upload(UIFrame frame, ReadOnlySpan<PixelRect> dirty)
    {
        if (dirty.IsEmpty)
            return;

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, frame.Width);
        foreach (var (x, y, width, height) in dirty)
        {
            var start = (uint*)frame.Pixels + y * frame.Width + x;
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, start);
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        coverage.Update(frame, dirty);
        NoteHidden();
    }

    private void NoteHidden()
    {
        hidden.Clear();
        hiddenShare = 0;
        HiddenHash = 0;
        var screen = new Vector2(size.Width, size.Height);
        foreach (var (x, y, width, height) in coverage.Opaque)
        {
            var part = Rect.FromMinMax(new Vector2(x, size.Height - y - height) / screen, new Vector2(x + width, size.Height - y) / screen);
            hidden.Add(part);
            hiddenShare += part.Width * part.Height;
            HiddenHash = HashCode.Combine(HiddenHash, part);
        }
    }

    private void Cover(Material shader, List<PixelRect> rects, int scale)
    {
        device.PrepareCover(shader);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (x, y, width, height) in rects)
        {
            gl.Scissor(x * scale, (size.Height - y - height) * scale, (uint)(width * scale), (uint)(height * scale));
            device.DrawCover();
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
