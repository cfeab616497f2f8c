using System.Diagnostics;
using Engine.Desktop.Graphics;
using Engine.Inputs;
using Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Gives an engine instance a window, input devices, a clipboard and a key store, and runs its frames.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>The frame rate kept when the display reports none.</summary>
    private const float UsualRefreshRate = 60;

    private readonly EngineInstance engine;
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly DesktopInput input;
    private float refreshRate = UsualRefreshRate;

    /// <exception cref="DesktopException">The machine cannot show the game.</exception>
    public DesktopHost(EngineInstance engine, string title)
    {
        this.engine = engine;
        using var scope = engine.Enter();

        // Left to itself SDL falls back to drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        window = new GlWindow(title, Width, Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, Width / 2, Height / 2);
        SDL_GL_SetSwapInterval(1);
        renderer = new FrameRenderer(window.Gl);
        input = new DesktopInput(window, engine);
        Log.Info($"Drawing with {renderer.Device.Name}");

        engine.Provide<IClipboard>(new Clipboard());
        if (engine.Options.DataFolder is { } folder)
            engine.Provide<IKeyStore>(new FileKeyStore(Path.Combine(folder, "keys")));
        engine.Schedule(FramePhase.Draw, Draw);
        Measure();
    }

    /// <summary>Moves the window to its own cell of a grid that so many windows share, shrinking it if the display is too small.</summary>
    public void Tile(int index, int count)
    {
        SDL_Rect desk;
        if (count < 2 || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &desk))
            return;

        var columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        var rows = (count + columns - 1) / columns;
        var cell = new Vector2(desk.w / columns, desk.h / rows);
        var size = new Vector2(Width, Height) * Math.Clamp(MathF.Min(cell.X / Width, cell.Y / Height), 0.5f, 1);
        var corner = new Vector2(desk.x, desk.y) + cell * new Vector2(index % columns, index / columns) + (cell - size) / 2;
        SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window.Handle, (int)corner.X, (int)corner.Y);
    }

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Run()
    {
        using var scope = engine.Enter();
        var last = Stopwatch.GetTimestamp();
        while (!engine.QuitRequested)
        {
            Pace(last);
            var now = Stopwatch.GetTimestamp();
            PumpEvents();
            engine.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            input.FollowGame();
            last = now;
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        input.Dispose();
        window.Dispose();
    }

    /// <summary>Keeps to the wanted frame rate where vertical sync does not: a hidden window, a virtual display, a lower target.</summary>
    private void Pace(long frameStart)
    {
        // A little faster than the display, so that where vertical sync works it alone sets the pace.
        var rate = refreshRate * 1.05f;
        if (Screen.TargetFrameRate > 0 && Screen.TargetFrameRate < refreshRate - 1)
            rate = Screen.TargetFrameRate;
        var left = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    private void PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    engine.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    Measure();
                    break;
                default:
                    input.Handle(happened);
                    break;
            }
        }
    }

    private void Measure()
    {
        Screen.Size = window.PixelSize;
        var display = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        if (display is null)
            return;

        Screen.DisplaySize = new Vector2(display->w, display->h) * display->pixel_density;
        refreshRate = display->refresh_rate > 0 ? display->refresh_rate : UsualRefreshRate;
    }

    private void Draw()
    {
        if ((SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;

        renderer.Draw();
        SDL_GL_SwapWindow(window.Handle);
        while (RenderSettings.Current.Screenshots.TryDequeue(out var request))
            SaveScreenshot(request);
    }

    private void SaveScreenshot(ScreenshotRequest request)
    {
        try
        {
            renderer.Capture(request.Scale).SavePng(request.Path);
            Log.Notice($"Saved a screenshot to {Path.GetFullPath(request.Path)}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"The screenshot could not be saved: {problem.Message}");
        }
    }

    private sealed class Clipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
