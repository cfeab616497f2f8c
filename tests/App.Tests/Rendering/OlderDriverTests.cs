/*
 * Runs the game with its reported OpenGL version lowered to 3.3 and checks that it warns once and
 * keeps drawing. The window is resized, hidden and shown again, and each step waits until the
 * screen's pixels prove it before the next begins. The log is read last, so it covers all the
 * steps.
 */
using Game.Content.Pipeline;
using TestKit;
using TestKit.Matches;

namespace App.Tests.Rendering;

/// <summary>The real executable on a driver that passes for a graphics card with nothing beyond OpenGL 3.3.</summary>
public sealed class OlderDriverTests
{
    private const float Patience = 90;
    private const string Warning = "compute shaders need OpenGL 4.3";

    [Fact]
    public void WithoutComputeTheGameSaysSoOnceAndDrawsOnThroughResizingAndHiding()
    {
        using var services = new RealServices(framesPerSecond: 20);
        using var window = new GameWindow(
            services.DataFolder, RayTracingShowcase.SceneName, "MESA_GL_VERSION_OVERRIDE=3.3", "force_gl_renderer=Older card");
        void Tell(params string[] events) => window.Display.Send(["search", "--name", "Tovrin", .. events]);
        // Finds the window's right edge: for 701, column 700 must show sky and column 701 must
        // not. At full screen width there is no column beyond, so that half is skipped.
        void AwaitDrawnUpTo(int width) => services.World.RunUntil(
            () => IsDrawnAt(window, width - 1) && (width == VirtualDisplay.Width || !IsDrawnAt(window, width)), Patience);

        AwaitDrawnUpTo(VirtualDisplay.Width);
        Tell("windowsize", "701", "533");
        AwaitDrawnUpTo(701);
        Tell("windowunmap");
        // Column 0 loses its sky only once the window is hidden.
        services.World.RunUntil(() => !IsDrawnAt(window, 0), Patience);
        Tell("windowmap", "windowsize", "1003", "611");
        AwaitDrawnUpTo(1003);

        Assert.Contains("Drawing with Older card", window.Log);
        Assert.Single(window.Log.Split('\n'), line => line.Contains(Warning));
        Assert.DoesNotContain("Exception", window.Log);
    }

    // The sky, near the top of the window.
    private static bool IsDrawnAt(GameWindow window, int x) => window.Display[x, VirtualDisplay.Height - 40].B > 0.2f;
}
