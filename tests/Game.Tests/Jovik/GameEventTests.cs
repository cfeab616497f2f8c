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

    [Fact]
    public void A_listener_that_leaves_during_a_raise_takes_nobody_else_with_it()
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

    [Fact]
    public void A_delayed_raise_is_called_off_with_its_object_and_a_replaced_listener_hears_the_new_channel_alone()
    {
        var listener = Listen("listener");
        var raiser = new SceneObject("Raiser").Add(new OnEnableRaiseEvent { targetEvent = channel, delay = true, delayAmount = 1 }).SceneObject;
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
