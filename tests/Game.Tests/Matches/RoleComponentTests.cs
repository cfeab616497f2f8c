/*
 * Checks two pieces that behave differently by role or by time. The first test spawns a small
 * template on a server and compares which components are enabled there and on a client, then moves
 * the server's object to see when the client's copy follows. The second needs no match: it mounts
 * UIHandlers in a bare TestWorld and follows the countdown as the world's time passes.
 */
using Engine.Networking;
using Engine.UI;
using Game.MatchScreens;
using Game.Session;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class RoleComponentTests
{
    /// <summary>
    /// Both listed components start disabled, so one that is found enabled must have been switched
    /// on by the toggler for that peer's role.
    /// </summary>
    private static readonly Template Thing = new("Role test thing", root =>
    {
        root.Add(new NetworkObject());
        root.Add(new GenericNetworkComponentToggler
        {
            serverComponents = [root.Add(new Game.Events.EventOnEnable { Enabled = false })],
            clientComponents = [root.Add(new LockNetworkTransform { Enabled = false })],
        });

        // It does not glide, so that only a snap can move the client's copy.
        root.Add(new NetworkTransform { Enabled = root.Engine.Options.IsHeadless });
    });

    [Fact]
    public void EachPeerEnablesItsOwnComponentsAndACopySnapsOnlyBeyondOneMetre()
    {
        NetworkTemplates.Register(Thing);
        using var rig = new MatchRig();
        var alice = rig.Join("Alice");
        var truth = rig.OnServer(() => NetworkManager.Current!.Server.Spawn(Thing, Vector3.Zero, Quaternion.Identity));
        rig.World.Step(3);
        var copy = alice.Read(() => SceneObject.Find(Thing.Name)!);

        Assert.Equal((true, false), (truth.Require<Game.Events.EventOnEnable>().Enabled, truth.Require<LockNetworkTransform>().Enabled));
        Assert.Equal((false, true), (copy.Require<Game.Events.EventOnEnable>().Enabled, copy.Require<LockNetworkTransform>().Enabled));
        // Moved by exactly 1, the copy stays at 0; moved to 1.01, it jumps the whole way. As the
        // copy never left 0, the second distance is again measured from there.
        foreach (var (moved, shown) in ((float, float)[])[(1, 0), (1.01f, 1.01f)])
        {
            truth.Transform.Position = Vector3.UnitX * moved;
            rig.World.Step(6);
            Assert.Equal(shown, copy.Transform.Position.X);
        }
    }

    [Fact]
    public void TheRoundOverCountdownHidesItsPanelAtNineSecondsAndItsBarAtTwelve()
    {
        using var world = new TestWorld();
        world.AddEngine();
        // Gives the handler only the two parts the countdown touches, the panel and the bar, and
        // mounts all of them on one canvas.
        static UIHandler Mounted()
        {
            var handler = new UIHandler { roundSwitchUI = new Element(), timer = new Slider() };
            new Canvas { Children = [handler.roundSwitchUI, handler.timer] }.With(handler).Mount();
            return handler;
        }

        var (first, second) = (Mounted(), Mounted());
        first.StartRoundOverCountdown();
        world.Run(6);
        // Of two mounted handlers only the earlier one remains, and its countdown is not disturbed
        // by the other.
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
        // Six seconds are half of the bar's twelve.
        Assert.Equal(0.5, first.timer.Value, 0.01);
        // This brings the time to 9.1 seconds, just past the panel's nine; the three seconds after
        // it lead to 12.1, just past the bar's twelve.
        world.Run(3.1f);
        Assert.Equal((false, true), (first.roundSwitchUI.Visible, first.timer.Visible));
        world.Run(3);
        Assert.False(first.timer.Visible);
    }
}
