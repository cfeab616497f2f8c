namespace LocalBackend.Accounts;

/// <summary>Allows each key a number of attempts in a window of time. An attempt counts from its start, so racing gains nothing.</summary>
internal sealed class AttemptLimiter(TimeProvider clock, int limit, TimeSpan window)
{
    private const int SweepAbove = 4096;

    private readonly Dictionary<string, (int Count, DateTimeOffset Ends)> windows = [];

    public void Count(string key)
    {
        lock (windows)
        {
            var now = clock.GetUtcNow();
            if (windows.Count > SweepAbove)
                windows.Where(entry => entry.Value.Ends <= now).ToList().ForEach(entry => windows.Remove(entry.Key));

            if (!windows.TryGetValue(key, out var attempts) || attempts.Ends <= now)
                attempts = (0, now + window);

            if (attempts.Count >= limit)
                throw new Refusal(PlayFabErrorCode.ServiceUnavailable, "Too many attempts. Wait a minute and try again.");

            windows[key] = attempts with { Count = attempts.Count + 1 };
        }
    }

    /// <summary>Takes back an attempt that turned out to be honest.</summary>
    public void Forgive(string key)
    {
        lock (windows)
        {
            if (windows.TryGetValue(key, out var attempts) && attempts.Count > 0)
                windows[key] = attempts with { Count = attempts.Count - 1 };
        }
    }
}
