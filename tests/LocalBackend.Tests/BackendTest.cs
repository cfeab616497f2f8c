/*
 * Gives each derived test its own world, backend and two signed-in players, and tears the world
 * down afterwards.
 */
using TestKit;

namespace LocalBackend.Tests;

/// <summary>A fresh backend with two players, each holding the starting grant.</summary>
public abstract class BackendTest : IDisposable
{
    protected BackendTest()
    {
        Backend = new TestBackend(World);
        Alice = Backend.SignIn("Alice");
        Bob = Backend.SignIn("Bob");
    }

    protected TestWorld World { get; } = new();

    protected TestBackend Backend { get; }

    protected TestCaller Alice { get; }

    protected TestCaller Bob { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Moves the test clock forward without sleeping, so days pass at once.
    /// </summary>
    protected void Wait(TimeSpan span) => World.Clock.Advance(span);
}
