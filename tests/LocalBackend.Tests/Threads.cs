/*
 * Helps tests provoke races by making several threads start their work at the same moment.
 */
namespace LocalBackend.Tests;

internal static class Threads
{
    /// <summary>Runs the work on that many threads, released together.</summary>
    public static void RunTogether(int count, Action<int> work)
    {
        using var start = new Barrier(count);
        // LongRunning asks for a thread per item, since the barrier opens only once all have
        // arrived.
        Task.WaitAll(Enumerable.Range(0, count).Select(number => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                work(number);
            },
            TaskCreationOptions.LongRunning)));
    }
}
