using System.Runtime.InteropServices;

namespace Engine.Desktop.Graphics;

/// <summary>The graphics card's copies of engine objects. A copy that goes unused is freed, and made again if it is wanted.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, Func<TKey, bool>? isReleased = null) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<TKey, (TCopy Copy, int LastUse)> entries = [];
    private int frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (create(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = frame;
            return entry.Copy;
        }
    }

    /// <summary>After a change of scene everything that this frame did not use is freed at once.</summary>
    public void EndFrame(bool sceneChanged)
    {
        foreach (var (key, (copy, lastUse)) in entries)
        {
            if (frame - lastUse > (sceneChanged ? 0 : IdleFrames) || isReleased?.Invoke(key) == true)
            {
                copy.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }
}
