using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A "static" variable with one value for each engine instance. Keep it in a static readonly field.</summary>
public sealed class InstanceLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = InstanceSlots.Next();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            var engine = EngineInstance.Current;
            if (engine.Local(slot) is StrongBox<T> existing)
                return existing;

            var box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            engine.Local(slot) = box;
            return box;
        }
    }
}

internal static class InstanceSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
