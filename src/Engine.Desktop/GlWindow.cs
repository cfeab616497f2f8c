using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>An SDL window with an OpenGL context of 3.3 or better, which is left current on the calling thread.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);

        // Some drivers give exactly the version asked for, so the one with compute shaders is asked for first.
        if (Handle is null || !(TryCreateContext(4, 3, out context) || TryCreateContext(3, 3, out context)))
            throw new DesktopException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels for each unit of the window's coordinates: more than 1 on some high-density screens.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool TryCreateContext(int major, int minor, out SDL_GLContextState* created)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
        created = SDL_GL_CreateContext(Handle);
        return created is not null;
    }
}
