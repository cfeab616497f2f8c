namespace TestKit;

/// <summary>The next answer of one cloud function, kept back while later ones overtake it. For a world with one client.</summary>
public sealed class HeldAnswer
{
    private readonly TaskCompletionSource released = new();
    private readonly TestWorld world;
    private readonly string function;
    private volatile bool isMade;

    public HeldAnswer(TestWorld world, string function)
    {
        this.world = world;
        this.function = function;
        world.HeldAnswer = this;
    }

    internal bool IsMade => isMade;

    /// <summary>Lets the answer arrive, and gives the client the time to act on it.</summary>
    public void Release()
    {
        Assert.True(isMade, $"{function} was never called.");
        world.HeldAnswer = null;
        released.SetResult();
        world.Run(0.1f);
    }

    /// <summary>Ends when the answer to that request may go out.</summary>
    internal async Task Pass(HttpRequestMessage request)
    {
        if (!isMade && request.Content is { } body && (await body.ReadAsStringAsync()).Contains($"\"{function}\""))
        {
            isMade = true;
            await released.Task;
        }
    }
}
