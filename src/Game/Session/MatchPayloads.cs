/*
 * Teaches the network layer how to write and read the session's records, the authentication
 * message and the predicted rigid body's data. Register hands over pairs of functions, and the
 * serializer then calls them whenever one of these types crosses the wire. The records nest: a
 * player carries an appearance, which carries the worn elements, so reading a player reaches the
 * other readers through reader.Read. The data holds no field names, so a change to a writer needs
 * the same change in its reader, and both ends must run the same layout.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Engine.Networking;
using Engine.Networking.Serialization;
using Engine.Physics;
using Game.Characters;
using Game.Hosting;
using Game.Players;
using Game.Props;

namespace Game.Session;

/// <summary>The wire forms of the game's own records. Each reader takes the fields in the order its writer put them.</summary>
internal static class MatchPayloads
{
    /// <summary>
    /// The runtime calls a module initializer by itself, once, before other code in this assembly
    /// uses its static members. That is why nothing here calls Register, and why it must stay
    /// static, without parameters and without a result.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The formats must be known before any connection exists.")]
    internal static void Register()
    {
        WireFormat.RegisterRecord(WritePlayer, ReadPlayer);
        WireFormat.RegisterRecord(WriteAppearance, ReadAppearance);
        WireFormat.RegisterRecord(WriteElements, ReadElements);
        WireFormat.RegisterRecord(
            (w, shape) => w.Write((shape.blendShapeName, shape.value)),
            r => new BlendShapeSaved { blendShapeName = r.ReadText(), value = r.ReadFloat() });
        WireFormat.Register((w, message) => w.WriteText(message.PlayFabId), r => new ReceiveAuthenticateMessage(r.ReadText()));
        // MoveData puts nothing on the wire, so the reader builds a fresh one and consumes
        // nothing. A field added to it would be lost in transit until both lambdas handle it.
        WireFormat.Register((_, _) => { }, _ => new RigidbodySync.MoveData());
        WireFormat.Register(WriteReconcile, ReadReconcile);
    }

    /// <summary>
    /// The tuple is written as its bare fields, one after another, which is why ReadPlayer can take
    /// them back one by one.
    /// </summary>
    private static void WritePlayer(NetworkWriter writer, PlayerData player) => writer.Write(
        (player.authenticatedUser, player.playfabId, player.playerRoot, player.characterData, player.conn, player.username, player.bio));

    /// <summary>
    /// An object initializer runs its assignments from top to bottom, so the order of these lines
    /// is the wire order. Sorting them differently would compile and yet misread the stream.
    /// </summary>
    private static PlayerData ReadPlayer(NetworkReader reader) => new()
    {
        authenticatedUser = reader.ReadBool(),
        playfabId = reader.ReadText(),
        playerRoot = reader.Read<PlayerBaseNetworkBehaviour?>(),
        characterData = reader.Read<CharacterOnlySaveData?>(),
        conn = reader.Read<NetworkConnection?>(),
        username = reader.ReadText(),
        bio = reader.ReadText(),
    };

    private static void WriteAppearance(NetworkWriter writer, CharacterOnlySaveData look)
    {
        writer.Write(look.savedShapes);
        // How the fields are grouped into tuples does not matter to ReadAppearance, which takes
        // single values. The four colours must keep their order, because swapping two of them
        // raises no error and just paints the wrong part.
        writer.Write((look.primarySkinColor, look.lipColor, look.hairColor, look.browHairColor));
        writer.Write((look.eyeTexture, look.skinDetail, look.browTexture, look.female, look.currentAge));
        writer.Write(look.elementsDefination);
    }

    private static CharacterOnlySaveData ReadAppearance(NetworkReader reader) => new()
    {
        savedShapes = reader.Read<List<BlendShapeSaved>?>(),
        primarySkinColor = reader.ReadColor(),
        lipColor = reader.ReadColor(),
        hairColor = reader.ReadColor(),
        browHairColor = reader.ReadColor(),
        eyeTexture = reader.ReadInt(),
        skinDetail = reader.ReadInt(),
        browTexture = reader.ReadInt(),
        female = reader.ReadBool(),
        currentAge = reader.ReadFloat(),
        elementsDefination = reader.Read<CharacterElementsDefinationSaveData?>(),
    };

    private static void WriteElements(NetworkWriter writer, CharacterElementsDefinationSaveData worn)
    {
        // Each slot is a pair of element name and skin index, and the slots run from hair to feet.
        // All seven pairs have the same type, so a swapped line would go unnoticed and put an item
        // on the wrong slot.
        writer.Write((worn.hairElement, worn.hairElementSkinIndex));
        writer.Write((worn.headElement, worn.headElementSkinIndex));
        writer.Write((worn.faceElement, worn.faceElementSkinIndex));
        writer.Write((worn.torsoElement, worn.torsoElementSkinIndex));
        writer.Write((worn.handsElement, worn.handsElementSkinIndex));
        writer.Write((worn.legsElement, worn.legsElementSkinIndex));
        writer.Write((worn.feetElement, worn.feetElementSkinIndex));
    }

    private static CharacterElementsDefinationSaveData ReadElements(NetworkReader reader)
    {
        var worn = new CharacterElementsDefinationSaveData();
        (worn.hairElement, worn.hairElementSkinIndex) = reader.Read<(string?, int)>();
        (worn.headElement, worn.headElementSkinIndex) = reader.Read<(string?, int)>();
        (worn.faceElement, worn.faceElementSkinIndex) = reader.Read<(string?, int)>();
        (worn.torsoElement, worn.torsoElementSkinIndex) = reader.Read<(string?, int)>();
        (worn.handsElement, worn.handsElementSkinIndex) = reader.Read<(string?, int)>();
        (worn.legsElement, worn.legsElementSkinIndex) = reader.Read<(string?, int)>();
        (worn.feetElement, worn.feetElementSkinIndex) = reader.Read<(string?, int)>();
        return worn;
    }

    /// <summary>The body's state, then the marker of the predicted-body record, which has no fields.</summary>
    private static void WriteReconcile(NetworkWriter writer, RigidbodySync.ReconcileData data)
    {
        var (position, rotation, isKinematic, velocity, angularVelocity) = data.State;
        writer.Write((position, rotation, isKinematic, velocity, angularVelocity));
        writer.WriteBool(false);
    }

    private static RigidbodySync.ReconcileData ReadReconcile(NetworkReader reader)
    {
        // The sixth value is the marker that WriteReconcile adds after the state. It is read and
        // dropped, because leaving it in the stream would shift everything that follows.
        var (position, rotation, isKinematic, velocity, spin, _) = reader.Read<(Vector3, Quaternion, bool, Vector3, Vector3, bool)>();
        return new(new RigidBodyState(position, rotation, isKinematic, velocity, spin));
    }
}
