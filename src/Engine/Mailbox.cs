using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings the results of other threads to the main one.</summary>
internal sealed class Mailbox
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<(Task Task, Action Callback)> watched = [];

    public IEnumerable<Task> PendingTasks => watched.Select(entry => entry.Task);

    public void Post(Action callback) => posted.Enqueue(callback);

    public void Watch(Task task, Action callback) => watched.Add((task, callback));

    /// <summary>Runs what is ready. What those callbacks add waits for the next frame.</summary>
    public void Deliver()
    {
        var watchedBefore = watched.Count;
        for (var left = posted.IsEmpty ? 0 : posted.Count; left > 0 && posted.TryDequeue(out var callback); left--)
            EngineInstance.Guard(callback);

        for (var i = 0; i < watchedBefore; i++)
        {
            var (task, callback) = watched[i];
            if (!task.IsCompleted)
                continue;

            watched.RemoveAt(i--);
            watchedBefore--;
            EngineInstance.Guard(callback);
        }
    }
}
