namespace LocalBackend.Frame;

/// <summary>The backend's periodic work, timed by its clock.</summary>
internal sealed class Chores(Backend backend)
{
    private readonly List<Chore> chores = [];
    private readonly Lock gate = new();

    public void Add(TimeSpan interval, Action<Call> work) => chores.Add(new Chore(interval, work));

    public void RunDue()
    {
        lock (gate)
        {
            var now = backend.Options.Clock.GetUtcNow();
            foreach (var chore in chores)
            {
                if (chore.Due <= now)
                {
                    chore.Due = now + chore.Interval;
                    Run(chore);
                }
            }
        }
    }

    private void Run(Chore chore)
    {
        try
        {
            backend.Run(chore.Work);
        }
        catch (Exception error)
        {
            backend.Options.OnFault("Periodic work", error);
        }
    }

    private sealed record Chore(TimeSpan Interval, Action<Call> Work)
    {
        public DateTimeOffset Due { get; set; }
    }
}
