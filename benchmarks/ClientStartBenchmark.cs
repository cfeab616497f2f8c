/*
 * Compares the time from launch to a known picture for the game and for a bare window. Run first
 * loads the first scene in an engine of this process, to learn where a pixel of the main button
 * lies and which colour it ends up with. It then launches each program five times on a virtual
 * display and watches that pixel. The bare window is this program itself, started with
 * BareWindowRun and routed to ShowBareWindow.
 */
using System.Diagnostics;
using Game.Content;
using SDL;
using Silk.NET.OpenGL;
using TestKit;
using static SDL.SDL3;

namespace Benchmarks;

/// <summary>How long the game takes from launch to showing its sign-in screen, against a bare window's first frame.</summary>
internal sealed class ClientStartBenchmark : IBenchmark
{
    public const string BareWindowRun = "--bare-window";

    private const int Launches = 5;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    /// <summary>Opens a window as the game does, paints it white and waits to be ended.</summary>
    public static unsafe int ShowBareWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare"u8, VirtualDisplay.Width, VirtualDisplay.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(1, 1, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        // The window has to stay up until the benchmark has seen it and kills the process; a run
        // that nobody kills ends after a minute.
        Thread.Sleep(patience);
        return 0;
    }

    public IEnumerable<Figure> Run()
    {
        using var world = new TestWorld();
        var data = world.Folder("data");
        using var backend = new BackendProcess(data);
        using var display = new VirtualDisplay(data);

        // The screen counts as shown once its main button has the colour that it ends up with.
        var twin = world.AddEngine();
        GameContent.Install();
        SceneLoader.LoadNow(GameContent.FirstScene);
        var ui = new UiDriver(world, twin);
        ui.Wait(1);
        var label = ui.See("Play on this device").ScreenRect;
        // The point lies two pixels outside the label's edge, so that its letters do not cover the
        // button's colour.
        var (x, y) = ((int)label.Center.X, (int)label.Y - 2);
        var button = Screenshots.Take(twin)[x, y];

        var bare = Fastest(Color.White, "Benchmarks", BareWindowRun);
        var game = Fastest(button, "App", "--data", data);
        return [Figure.AtMost("client-start", game / bare, "x", 5)];

        // Takes the fastest launch, since other load can only make one slower.
        TimeSpan Fastest(Color shown, string program, params string[] arguments) => Enumerable.Range(0, Launches).Min(_ =>
        {
            // Until the last launch's window is gone the pixel may still show the awaited colour,
            // and the next launch would seem to take no time.
            AwaitColor(Color.Black);
            var started = Stopwatch.GetTimestamp();
            using var process = display.Start(BackendProcess.Executable(program), arguments);
            try
            {
                AwaitColor(shown);
                return Stopwatch.GetElapsedTime(started);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        });

        void AwaitColor(Color color)
        {
            // Allows for small rounding of colours: one channel may be off by 12 / 255 = 0.047,
            // but not by 13 / 255 = 0.051.
            if (!SpinWait.SpinUntil(() => Vector3.Distance(display[x, y].Rgb, color.Rgb) < 0.05f, patience))
                throw new TimeoutException($"The display never showed {color.ToHex()}.");
        }
    }
}
