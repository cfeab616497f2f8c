using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Networking.Serialization;
using Engine.Networking.Transports;
using Game.Session;
using TestKit.Matches;

namespace Game.Tests.Sturdiness;

/// <summary>
/// A stranger's messages stop at the first check. These come from an admitted player and keep their shape, so that their hostile
/// values reach the game itself, on the server and on the other client.
/// </summary>
public sealed class CheaterTests
{
    private const int Messages = 100_000;
    private const int MessagesPerFrame = 100;

    private static readonly float[] Extremes =
        [0, 1, -1, 1e-30f, 89.99f, 90, 1e4f, -1e9f, 1e20f, float.MaxValue, float.MinValue, float.NaN];

    public static TheoryData<int> Runs => Seeds.Or(1);

    [Theory]
    [MemberData(nameof(Runs))]
    public void AHundredThousandForgedCallsOfAnAdmittedPlayerBreakNeitherTheServerNorTheOtherClient(int seed)
    {
        var random = new Random(seed);
        using var rig = new MatchRig(MatchMode.Ladder);
        rig.World.FrameLength = 1f / 30;
        var (alice, mallory) = (rig.Join("Alice"), rig.Join("Mallory"));
        rig.AwaitRound();
        var samples = new Dictionary<(uint Subject, uint Member), byte[]>();
        var isForging = false;
        rig.Network.SentByClient = (sender, packet) =>
        {
            if (sender > 0 && !isForging)
                Collect(packet, samples);
        };

        for (var sent = 0; sent < Messages;)
        {
            // Hits are the client's to report, so without this the forged ones would soon win the match.
            rig.Players.ForEach(player => rig.HubOf(player).health = 1_000_000);
            rig.Players.ForEach(player => player.Mash(random));
            rig.StirUp(random);
            rig.World.Step();

            // The server takes in the genuine messages first, so that only those become samples.
            rig.Server.Step(0);
            var calls = samples.ToArray();
            for (var i = 0; i < MessagesPerFrame && calls.Length > 0; i++)
            {
                var (header, payload) = calls[random.Next(calls.Length)];
                rig.Network.ClientLinks[^1].Send(Message(header, Forged(payload, random)), Channel.Reliable);
                sent++;
            }

            isForging = true;
            rig.Server.Step(0);
            isForging = false;

            Assert.True(rig.Session.GetPlayer(mallory.ClientId) is not null, "A forged message lost its shape, and cost the connection.");
            foreach (var hub in rig.Players.SelectMany(player => new[] { rig.HubOf(player), alice.ViewOf(player) }))
                Assert.True(hub is null || hub.Transform.Position.Length() < 10_000, $"A player is at {hub?.Transform.Position}.");
        }
    }

    /// <summary>Keeps the latest payload of each kind of message in a packet.</summary>
    private static void Collect(byte[] packet, Dictionary<(uint, uint), byte[]> samples)
    {
        for (var reader = new NetworkReader().Load(packet); reader.Remaining > 0;)
        {
            var header = (reader.ReadUnsigned(), reader.ReadUnsigned());
            samples[header] = reader.ReadRaw((int)reader.ReadUnsigned()).ToArray();
        }
    }

    private static byte[] Message((uint Subject, uint Member) header, byte[] payload)
    {
        var packet = new NetworkWriter();
        packet.WriteUnsigned(header.Subject);
        packet.WriteUnsigned(header.Member);
        packet.WriteUnsigned((uint)payload.Length);
        packet.WriteRaw(payload);
        return packet.Written.ToArray();
    }

    /// <summary>Calls begin with their ids and flags, and end with their vector if they have one. Texts are left whole.</summary>
    private static byte[] Forged(byte[] sample, Random random)
    {
        byte[] payload = [.. sample];
        var endsInVector = payload.Length is 8 or 12 or 14 && !Regex.IsMatch(Encoding.Latin1.GetString(payload), "[a-z]{4}");
        for (var axis = 1; endsInVector && axis <= payload.Length / sizeof(float); axis++)
        {
            if (random.Next(2) == 0)
                BinaryPrimitives.WriteSingleLittleEndian(payload.AsSpan(^(axis * sizeof(float))), Extremes[random.Next(Extremes.Length)]);
        }

        if (!endsInVector && payload.Length is > 0 and < 64)
            payload[random.Next(Math.Min(payload.Length, 2))] ^= (byte)random.Next(payload.Length == 1 && payload[0] < 2 ? 2 : 16);

        return payload;
    }
}
