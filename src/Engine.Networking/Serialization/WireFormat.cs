/*
 * Keeps one codec for each type in a static field of the nested generic class Known. Register
 * fills that field directly; Of returns what is there, or has Compose build a codec through a
 * CompositeCodecs factory and stores it. NetworkWriter.Write and NetworkReader.Read come through
 * Of for every value, nested parts included. Both peers need matching registrations, because
 * nothing on the wire says which type follows.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Networking.Serialization;

/// <summary>How one type is written and read.</summary>
public sealed record Codec<T>(Action<NetworkWriter, T> Write, Func<NetworkReader, T> Read);

/// <summary>
/// The types that can travel. Primitives and references are built in; enums, lists, arrays and tuples of known types are
/// composed on first use; a game registers its own records once, when it loads.
/// </summary>
public static class WireFormat
{
    /// <summary>
    /// Runs before any other member is used, so these entries are in place before Of could try to
    /// compose their types. The type of each entry without type arguments is inferred from what its
    /// read lambda returns.
    /// </summary>
    static WireFormat()
    {
        // Takes no bytes; it serves calls without arguments.
        Register<ValueTuple>((_, _) => { }, _ => default);
        Register((w, v) => w.WriteBool(v), r => r.ReadBool());
        Register((w, v) => w.WriteInt(v), r => r.ReadInt());
        Register((w, v) => w.WriteUnsigned(v), r => r.ReadUnsigned());
        Register((w, v) => w.WriteFloat(v), r => r.ReadFloat());
        Register((w, v) => w.WriteText(v), r => r.ReadText());
        // Registered whole, because composing it as an array would need a codec for single bytes,
        // and none is registered here.
        Register((w, v) => w.WriteBytes(v), r => r.ReadBytes());
        Register((w, v) => w.WriteVector2(v), r => r.ReadVector2());
        Register((w, v) => w.WriteVector3(v), r => r.ReadVector3());
        Register((w, v) => w.WriteRotation(v), r => r.ReadRotation());
        Register((w, v) => w.WriteColor(v), r => r.ReadColor());
        // Only the id travels. A negative id, or a reader without a network, gives null.
        Register((w, v) => w.WriteInt(v?.ClientId ?? -1), r => r.ReadInt() is >= 0 and var id ? r.Network?.FindConnection(id) : null);
        Register((w, v) => w.WriteInt(v?.ObjectId ?? -1), r => r.ReadInt() is >= 0 and var id ? r.Network?.FindObject(id) : null);
    }

    /// <summary>
    /// Replaces any codec the type already has; composed codecs pick up the new one, as they look
    /// up their parts on each use.
    /// </summary>
    public static void Register<T>(Action<NetworkWriter, T> write, Func<NetworkReader, T> read) => Known<T>.Codec = new(write, read);

    /// <summary>Registers a class whose fields follow a marker that is true when the record is absent.</summary>
    public static void RegisterRecord<T>(Action<NetworkWriter, T> writeFields, Func<NetworkReader, T> readFields) where T : class =>
        Register<T?>(
            (writer, record) =>
            {
                writer.WriteBool(record is null);
                if (record is not null)
                    writeFields(writer, record);
            },
            reader => reader.ReadBool() ? null : readFields(reader));

    /// <summary>
    /// If Compose throws, the field stays null and the next call tries again.
    /// </summary>
    public static Codec<T> Of<T>() => Known<T>.Codec ??= (Codec<T>)Compose(typeof(T));

    private static object Compose(Type type)
    {
        // Picks a factory name and its type arguments: List<int> gives List with int, and (int,
        // float, bool) gives Tuple with three arguments.
        var (factory, arguments) = type switch
        {
            { IsEnum: true } => (nameof(CompositeCodecs.Enum), new[] { type }),
            { IsArray: true } => (nameof(CompositeCodecs.Array), [type.GetElementType()!]),
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) =>
                (nameof(CompositeCodecs.List), type.GenericTypeArguments),
            { IsValueType: true } when type.IsAssignableTo(typeof(ITuple)) => (nameof(CompositeCodecs.Tuple), type.GenericTypeArguments),
            _ when type.IsAssignableTo(typeof(NetworkComponent)) => (nameof(CompositeCodecs.Component), [type]),
            _ => throw new NotSupportedException($"No wire format is registered for {type}."),
        };
        // The number of type arguments selects the overload. A tuple of eight or more items has
        // eight, which no Tuple factory takes, so the lookup gives null.
        var method = typeof(CompositeCodecs).GetMethod(factory, arguments.Length, BindingFlags.Public | BindingFlags.Static, [])
            ?? throw new NotSupportedException($"{type} has too many members for the wire; register a record in its place.");
        return method.MakeGenericMethod(arguments).Invoke(null, null)!;
    }

    private static class Known<T>
    {
        /// <summary>
        /// The runtime keeps a separate field for each T, so finding a codec needs no dictionary.
        /// </summary>
        public static Codec<T>? Codec;
    }
}
