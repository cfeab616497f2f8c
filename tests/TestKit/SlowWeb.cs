namespace TestKit;

/// <summary>
/// Delays the web requests of engines added from now on, on the world's clock. Each way takes a random time, so calls reach the
/// backend, and answers the client, out of order.
/// </summary>
public sealed class SlowWeb : DelegatingHandler
{
    private readonly TestWorld world;
    private readonly Random random;
    private readonly PriorityQueue<TaskCompletionSource, DateTimeOffset> travelling = new();

    public SlowWeb(TestWorld world, int seed) : base(world.HttpHandler!)
    {
        this.world = world;
        random = new Random(seed);
        world.HttpHandler = this;
        world.AwaitsRequests = false;
        world.Stepped += Arrive;
    }

    /// <summary>Seconds, each way.</summary>
    public float LongestDelay { get; set; }

    /// <summary>The share of calls that the backend carries out, but whose answer never arrives.</summary>
    public float LostAnswers { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        await Travel();

        // Blocking keeps the whole exchange on the test's thread, which makes a run repeatable.
        var response = base.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult();
        await Travel();
        return random.NextSingle() < LostAnswers ? throw new HttpRequestException("Connection reset") : response;
    }

    private Task Travel()
    {
        if (LongestDelay == 0)
            return Task.CompletedTask;

        var arrival = new TaskCompletionSource();
        travelling.Enqueue(arrival, world.Clock.GetUtcNow().AddSeconds(random.NextSingle() * LongestDelay));
        return arrival.Task;
    }

    private void Arrive()
    {
        while (travelling.TryPeek(out _, out var due) && due <= world.Clock.GetUtcNow())
            travelling.Dequeue().SetResult();
    }
}
