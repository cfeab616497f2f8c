/*
 * Pins the exact bytes in which records cross the network, so that a change to a field's order or
 * format shows up as different hex. Travels writes a record, compares it with the expected hex,
 * reads those bytes back and writes them once more. The spaces in the expected strings only group
 * the fields and are removed first.
 */
using Engine.Networking;
using Engine.Networking.Serialization;
using Engine.Physics;
using Game.Characters;
using Game.Modes;
using Game.Props;
using Game.Session;

namespace Game.Tests.Matches;

public sealed class PayloadTests
{
    [Fact]
    public void RecordsTravelFieldByFieldBehindTheirMarkers()
    {
        // Whole numbers and counts appear doubled, so one entry is 02. The 01 after it marks the
        // entry as null, where 00 marks a record that is present.
        Travels<List<PlayerData?>>([null], "02 01");
        Travels(
            new PlayerData { authenticatedUser = true, playfabId = "", username = "p", bio = null },
            "00 01 00 0100 01 01 0270 01");
        // A colour takes one byte per channel, in hundredths: 0.853, 0.5, 0.25 and full alpha
        // become 85, 50, 25 and 100, or 55 32 19 64 in hex.
        Travels(
            new CharacterOnlySaveData
            {
                savedShapes = [new() { blendShapeName = "a", value = 1 }],
                primarySkinColor = new Color(0.853f, 0.5f, 0.25f),
                lipColor = Color.White,
                hairColor = Color.Black,
                eyeTexture = 1,
                skinDetail = 2,
                browTexture = 3,
                female = true,
                currentAge = 0.5f,
            },
            "00 02 0002610000803F 55321964 64646464 00000064 00000000 02 04 06 01 0000003F 01");
        Travels(
            new CharacterElementsDefinationSaveData
            {
                hairElement = "h",
                hairElementSkinIndex = 1,
                faceElement = null,
                feetElementSkinIndex = 2,
            },
            "00 026802 0000 0100 0000 0000 0000 0004");
        Travels(OneVersusOne.VersusGameState.PlayerWins, "0A");
        // Three moves add nothing to their count of 06, so a move itself takes no bytes.
        Travels(new RigidbodySync.MoveData[3], "06");
        // The rotation takes four 16-bit numbers, low byte first, in which 1 becomes 7FFF;
        // positions and velocities stay full floats.
        Travels(
            new RigidbodySync.ReconcileData(new RigidBodyState(Vector3.UnitX, Quaternion.Identity, true, Vector3.UnitY, Vector3.UnitZ)),
            "0000803F0000000000000000 000000000000FF7F 01 000000000000803F00000000 00000000000000000000803F 00");
    }

    [Fact]
    public void AConnectionTravelsAsItsClientId() => Assert.Equal("06", Write(new NetworkConnection(3)));

    /// <summary>What is read is written again, which shows that the reader takes the same fields in the same order.</summary>
    private static void Travels<T>(T record, string spacedHex)
    {
        var hex = spacedHex.Replace(" ", "");
        Assert.Equal(hex, Write(record));
        // Comparing hex and not objects means the record types need no equality of their own.
        Assert.Equal(hex, Write(new NetworkReader().Load(Convert.FromHexString(hex)).ReadLast<T>()));
    }

    private static string Write<T>(T record)
    {
        var writer = new NetworkWriter();
        writer.Write(record);
        return Convert.ToHexString(writer.Written);
    }
}
