using Engine.Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws any engine instance without a window or a display, for tests and benchmarks. Any thread may call it.</summary>
public sealed class OffscreenRenderer
{
    private static readonly Lazy<OffscreenRenderer> shared = new(() => new OffscreenRenderer());

    private readonly Lock gate = new();
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;

    private OffscreenRenderer()
    {
        if (OperatingSystem.IsLinux())
            SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        window = new GlWindow("Offscreen", 1280, 720, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        renderer = new FrameRenderer(window.Gl);
        window.SetCurrent(false);
    }

    public static OffscreenRenderer Shared => shared.Value;

    /// <summary>How many meshes, textures and buffers are on the graphics card.</summary>
    public int ResourceCount => renderer.Device.Resources.Count;

    public Picture Capture(EngineInstance engine, int scale = 1)
    {
        Picture? picture = null;
        Use(engine, () => picture = renderer.Capture(scale));
        return picture!;
    }

    /// <summary>Keeps the renderer for <paramref name="work"/> alone, with <paramref name="engine"/> current.</summary>
    public void Use(EngineInstance engine, Action work)
    {
        lock (gate)
        {
            using var scope = engine.Enter();
            window.SetCurrent(true);
            renderer.Invalidate();
            try
            {
                work();
                if (window.Gl.GetError() is not GLEnum.NoError and var error)
                    throw new InvalidOperationException($"OpenGL reported {error}.");
            }
            finally
            {
                window.SetCurrent(false);
            }
        }
    }

    /// <summary>Draws a frame as a window would, and waits until it is done. Call inside <see cref="Use"/>.</summary>
    public void DrawFrame()
    {
        renderer.Draw();
        window.Gl.Finish();
    }

    /// <summary>Covers the screen once with a texture, and waits: the floor that frame times are measured against.</summary>
    public void DrawTexturedPass(Texture texture)
    {
        renderer.Device.Resources.Texture(texture).Bind(TextureUnits.BlitSource);
        window.Gl.Target(0, Screen.Width, Screen.Height);
        renderer.Device.Cover(renderer.Device.Copy);
        window.Gl.Finish();
    }
}
