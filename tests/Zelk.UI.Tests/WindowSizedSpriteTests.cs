using Engine.Rendering;
using TestKit;
using Zelk.UI.Widgets;

namespace Zelk.UI.Tests;

public sealed class WindowSizedSpriteTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly EngineInstance engine;
    private readonly SpriteRenderer renderer;

    // The sizes that drawings were asked for, on their worker threads, and the drawings that the engine waited for.
    private readonly List<Vector2> draws = [];
    private readonly HashSet<Task> drawings = [];
    private int mostAtOnce;

    // Each release lets one drawing finish, so that a test can look while one is under way.
    private readonly SemaphoreSlim finish = new(0);

    public WindowSizedSpriteTests()
    {
        world.AwaitsRequests = false;
        engine = world.AddEngine();
        world.Stepped += () =>
        {
            var pending = engine.PendingTasks.ToList();
            drawings.UnionWith(pending);
            mostAtOnce = Math.Max(mostAtOnce, pending.Count);
        };
        Screen.Size = new Vector2(1280, 720);
        var backdrop = new SceneObject("Backdrop");
        renderer = backdrop.Add(new SpriteRenderer());
        backdrop.Add(new WindowSizedSprite { Draw = Draw });
    }

    public void Dispose()
    {
        finish.Release(10);
        world.Dispose();
    }

    [Fact]
    public void ADraggedWindowIsDrawnForOnceItHoldsStillWhileTheOldPictureStaysUntilTheNewIsReady()
    {
        world.Step();
        Assert.Equal([new(1280, 720)], DrawnFor());
        Assert.Null(renderer.Sprite);
        FinishDrawing("1280x720");

        // A drag, whose size keeps still for a few frames at a time, draws nothing until the size holds.
        for (var step = 1; step <= 30; step++)
        {
            Resize(1280 + step * 20, 720 + step * 10);
            world.Step(3);
        }

        Assert.Single(DrawnFor());
        world.Run(WindowSizedSprite.SettleSeconds + 0.1f);
        Assert.Equal(new Vector2(1880, 1020), DrawnFor()[^1]);

        // One drawing at a time: the size that it was not drawn for is drawn once it is done.
        Resize(1080, 1920);
        world.Run(1);
        Assert.Equal((2, "1280x720"), (DrawnFor().Count, renderer.Sprite!.Name));
        FinishDrawing("1880x1020");
        world.Run(1);
        Assert.Equal((new Vector2(1080, 1920), "1880x1020"), (DrawnFor()[^1], renderer.Sprite.Name));
        FinishDrawing("1080x1920");

        // Smaller in the same shape shows the larger picture; another shape, or larger, is drawn anew.
        (float Width, float Height, bool IsDrawn)[] sizes = [(540, 960, false), (1080, 1920, false), (1000, 1920, true), (1100, 1955, true)];
        foreach (var (width, height, isDrawn) in sizes)
        {
            var expected = DrawnFor().Count + (isDrawn ? 1 : 0);
            Resize(width, height);
            world.Run(1);
            Assert.Equal(expected, DrawnFor().Count);
            if (isDrawn)
                FinishDrawing($"{width}x{height}");
        }

        Assert.Equal(1, mostAtOnce);
    }

    private Sprite Draw(Vector2 pixels)
    {
        lock (draws)
            draws.Add(pixels);
        finish.Wait();
        return new Sprite(new Texture($"{pixels.X}x{pixels.Y}", 1, 1, _ => Color.White));
    }

    /// <summary>The sizes of the drawings begun so far, once each has reached its worker thread.</summary>
    private List<Vector2> DrawnFor()
    {
        List<Vector2> begun = [];
        SpinWait.SpinUntil(() =>
        {
            lock (draws)
                begun = [.. draws];
            return begun.Count >= drawings.Count;
        }, TimeSpan.FromSeconds(10));
        return begun;
    }

    private void FinishDrawing(string name)
    {
        finish.Release();
        SpinWait.SpinUntil(() => engine.PendingTasks.All(task => task.IsCompleted), TimeSpan.FromSeconds(10));
        world.RunUntil(() => renderer.Sprite?.Name == name);
    }

    private static void Resize(float width, float height) => Screen.Size = new Vector2(width, height);
}
