/*
 * Each factory pairs a write and a read delegate that must handle the same parts in the same
 * order, since the bytes carry no names or types. Parts go back through the generic Write and Read
 * of the writer and reader, so their codecs are looked up in WireFormat only when a value travels.
 * WireFormat finds a factory by reflection, from its name and number of type parameters, so the
 * factories must stay public, static and parameterless.
 */
using System.Runtime.CompilerServices;

namespace Engine.Networking.Serialization;

/// <summary>Codecs built from other codecs. <see cref="WireFormat"/> closes them over a type the first time it travels.</summary>
internal static class CompositeCodecs
{
    /// <summary>
    /// BitCast throws when the two sizes differ, so T must be an enum four bytes wide.
    /// </summary>
    public static Codec<T> Enum<T>() where T : struct, Enum =>
        new((writer, value) => writer.WriteInt(Unsafe.BitCast<T, int>(value)), reader => Unsafe.BitCast<int, T>(reader.ReadInt()));

    public static Codec<List<T>?> List<T>() => new(WriteItems, ReadItems<T>);

    public static Codec<T[]?> Array<T>() => new(WriteItems, reader => ReadItems<T>(reader)?.ToArray());

    /// <summary>The component's object, then its index there. One that this peer does not have reads as none.</summary>
    public static Codec<T?> Component<T>() where T : NetworkComponent => new(
        (writer, component) =>
        {
            // An absent component still writes two numbers, -1 and 0, because the reader takes
            // both before it resolves anything.
            writer.Write(component?.NetworkObject);
            writer.WriteInt(component?.ComponentIndex ?? 0);
        },
        reader =>
        {
            var owner = reader.Read<NetworkObject?>();
            var index = reader.ReadInt();
            // A component of another type at that index also reads as null.
            return owner?.ComponentAt(index) as T;
        });

    public static Codec<(T1, T2)> Tuple<T1, T2>() => new(
        (w, tuple) =>
        {
            w.Write(tuple.Item1);
            w.Write(tuple.Item2);
        },
        r => (r.Read<T1>(), r.Read<T2>()));

    /// <summary>
    /// The nested pair adds no bytes of its own, so the items lie in a row and the read can take
    /// them flat. The larger tuples build on this in turn.
    /// </summary>
    public static Codec<(T1, T2, T3)> Tuple<T1, T2, T3>() => new(
        (w, tuple) =>
        {
            w.Write((tuple.Item1, tuple.Item2));
            w.Write(tuple.Item3);
        },
        r => (r.Read<T1>(), r.Read<T2>(), r.Read<T3>()));

    public static Codec<(T1, T2, T3, T4)> Tuple<T1, T2, T3, T4>() => new(
        (w, tuple) =>
        {
            w.Write((tuple.Item1, tuple.Item2, tuple.Item3));
            w.Write(tuple.Item4);
        },
        r => (r.Read<T1>(), r.Read<T2>(), r.Read<T3>(), r.Read<T4>()));

    public static Codec<(T1, T2, T3, T4, T5)> Tuple<T1, T2, T3, T4, T5>() => new(
        (w, tuple) =>
        {
            w.Write((tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));
            w.Write(tuple.Item5);
        },
        r => (r.Read<T1>(), r.Read<T2>(), r.Read<T3>(), r.Read<T4>(), r.Read<T5>()));

    public static Codec<(T1, T2, T3, T4, T5, T6)> Tuple<T1, T2, T3, T4, T5, T6>() => new(
        (w, tuple) =>
        {
            w.Write((tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4, tuple.Item5));
            w.Write(tuple.Item6);
        },
        r => (r.Read<T1>(), r.Read<T2>(), r.Read<T3>(), r.Read<T4>(), r.Read<T5>(), r.Read<T6>()));

    public static Codec<(T1, T2, T3, T4, T5, T6, T7)> Tuple<T1, T2, T3, T4, T5, T6, T7>() => new(
        (w, tuple) =>
        {
            w.Write((tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4, tuple.Item5, tuple.Item6));
            w.Write(tuple.Item7);
        },
        r => (r.Read<T1>(), r.Read<T2>(), r.Read<T3>(), r.Read<T4>(), r.Read<T5>(), r.Read<T6>(), r.Read<T7>()));

    /// <summary>
    /// A null list is written as count -1 and an empty one as 0, so the two stay distinct. For null
    /// the loop condition is false at once.
    /// </summary>
    private static void WriteItems<T>(NetworkWriter writer, IReadOnlyList<T>? items)
    {
        writer.WriteInt(items?.Count ?? -1);
        for (var i = 0; i < items?.Count; i++)
            writer.Write(items[i]);
    }

    private static List<T>? ReadItems<T>(NetworkReader reader)
    {
        var count = reader.ReadCount();
        if (count < 0)
            return null;
        // The list grows as items are read instead of reserving room for a count that came from
        // the message.
        var items = new List<T>();
        while (items.Count < count)
            items.Add(reader.Read<T>());
        return items;
    }
}
