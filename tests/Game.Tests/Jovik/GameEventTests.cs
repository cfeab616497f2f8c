/*
 * Checks how event channels reach their listeners when listeners or raisers change along the way.
 * Listen puts a listener on its own object and logs its name in the shared list, so the order and
 * number of entries show who was called.
 */
using Jovik;
using TestKit;

namespace Game.Tests.Jovik;

public sealed class GameEventTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly GameEvent channel = new();
    private readonly List<string> heard = [];

    public GameEventTests() => world.AddEngine();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The first listener disables itself and the third during the first raise. The third must then
    /// be skipped at once, while the second still hears both raises.
    /// </summary>
    [Fact]
    public void AListenerThatLeavesDuringARaiseTakesNobodyElseWithIt()
    {
        var (first, _, third) = (Listen("first"), Listen("second"), Listen("third"));
        first.response += () => first.Enabled = third.Enabled = false;
        var flag = new GameEventListenerSimple();
        channel.RegisterSimple(flag);

        channel.Raise();
        channel.Raise();

        Assert.Equal(["first", "second", "second"], heard);
        Assert.True(flag.triggered);
    }

    /// <summary>
    /// Deactivating the object within the one second delay must cancel the raise, and activating it
    /// again starts a full new delay.
    /// </summary>
    [Fact]
    public void ADelayedRaiseIsCalledOffWithItsObjectAndAReplacedListenerHearsTheNewChannelAlone()
    {
        var listener = Listen("listener");
        var raiser = new SceneObject("Raiser");
        raiser.Add(new OnEnableRaiseEvent { targetEvent = channel, delay = true, delayAmount = 1 });
        raiser.SetActive(false);
        world.Run(2);
        Assert.Empty(heard);

        raiser.SetActive(true);
        world.Run(2);
        Assert.Single(heard);

        var other = new GameEvent();
        raiser.Add(new ReplaceEvent { listener = listener, targetEvent = other }).Replace();
        channel.Raise();
        other.Raise();
        Assert.Equal(2, heard.Count);
    }

    private GameEventListener Listen(string name) =>
        new SceneObject(name).Add(new GameEventListener { gameEvent = channel, response = () => heard.Add(name) });
}
