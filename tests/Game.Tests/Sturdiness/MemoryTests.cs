using System.Runtime.CompilerServices;
using Engine.Inputs;
using Engine.UI;
using Game.Content.Lobby;
using Game.Session;
using TestKit.Matches;
using Xunit.Abstractions;
using Zelk.UI.Lobby;

namespace Game.Tests.Sturdiness;

/// <summary>Runs while no other test does, since the heap is the whole process's.</summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests(ITestOutputHelper output)
{
    private const int Matches = 20;

    /// <summary>Bytes for a duel and a ladder. It leaves room for the test world's own log, but not for one leaked window.</summary>
    private const long GrowthLimit = 100 * 1024;

    [Fact]
    public void TwentyMatchesInARowLeaveTheClientsMemoryLevel()
    {
        using var rig = new MatchRig(configureServer: SameLuck);
        rig.World.FrameLength = 0.1f;
        var alice = rig.SignIn("Alice");
        alice.Do(() =>
        {
            LobbyScene.Register();
            SceneLoader.LoadNow(LobbyScene.Name);
        });

        var heap = new List<long>();
        var remains = new List<List<WeakReference>>();
        for (var match = 0; match < Matches; match++)
        {
            remains.Add(BrowseAndPlay(rig, alice));
            rig.StartServer(match % 2 == 0 ? MatchMode.Ladder : MatchMode.Duel, configure: SameLuck);
            GC.Collect();

            // A mode's latest match may stay within reach of an "instance" field, until the next one takes its place.
            if (remains.Count > 2)
            {
                Assert.Empty(NamesOfDestroyed(remains[0]));
                remains.RemoveAt(0);
            }

            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        output.WriteLine($"Heap in KB after each match: {string.Join(' ', heap.Select(bytes => bytes / 1024))}");

        // A leak adds to every pair of matches, whereas what is made on first use and then kept adds only to some.
        long[] growths = [.. heap.Zip(heap.Skip(2), (before, after) => after - before).Order()];
        Assert.True(growths[1] < GrowthLimit, $"Nearly every pair of matches added {growths[1] / 1024} KB or more.");
    }

    /// <summary>Keeps the maps and guns few, since each new one adds its meshes to the heap once.</summary>
    private static EngineOptions SameLuck(EngineOptions options) => options with { RandomSeed = 1 };

    /// <summary>Visits the lobby's windows, plays up to a kill and returns. Answers the objects that there were on the way.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> BrowseAndPlay(MatchRig rig, MatchPlayer alice)
    {
        var remains = new List<WeakReference>();
        void NoteObjects() => alice.Do(() => remains.AddRange(SceneObject.All(true).Select(part => new WeakReference(part))));

        var launcher = alice.Ui.In<IconsPanel>();
        foreach (var button in launcher.All<Button>())
        {
            launcher.Click(button);
            alice.Ui.Click("Close");
        }

        alice.Do(() => UISystem.Current.Paint());
        NoteObjects();
        rig.Join(alice);
        var bob = rig.Join("Bob", SameLuck);
        rig.AwaitRound();
        alice.Hold(MouseButton.Left);
        rig.World.Run(0.5f);
        alice.Hold(MouseButton.Left, isDown: false);
        rig.Slay(alice, bob);
        alice.Do(() => UISystem.Current.Paint());
        NoteObjects();

        alice.Do(MatchExit.ToLobby);
        rig.World.Run(1);
        rig.Players.Remove(bob);
        rig.World.Remove(bob.Engine);
        rig.World.Remove(rig.Server);
        rig.Network.ClientLinks.Clear();
        return remains;
    }

    private static IEnumerable<string> NamesOfDestroyed(List<WeakReference> remains) => remains
        .Select(remnant => remnant.Target).OfType<SceneObject>().Where(part => part.IsDestroyed)
        .Select(part => part.Transform.Root.Name).Distinct();
}
