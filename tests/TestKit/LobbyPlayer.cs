using Engine.Inputs;
using Game.Players;

namespace TestKit;

/// <summary>A client that goes from the lobby into matches and back.</summary>
public sealed record LobbyPlayer(EngineInstance Engine, UiDriver Ui)
{
    /// <summary>How many players' characters this client has.</summary>
    public int PlayersSeen => Read(() => SceneObject.FindComponents<PlayerControllerTovrin>().Count);

    /// <summary>Armed and free to move.</summary>
    public bool CanFight => Read(() => Hub is { playerController.freezeInput: false, ActiveItem: not null });

    private static PlayerStateHandler? Hub => SceneObject.FindComponents<PlayerStateHandler>().Find(hub => hub.IsOwner);

    /// <summary>Holds the forward key while time passes, and fails unless the character moves.</summary>
    public void AssertWalks(Action letTimePass)
    {
        var start = Read(() => Hub!.playerController.Transform.Position);
        SetForward(true);
        letTimePass();
        SetForward(false);
        var moved = Read(() => Hub!.playerController.Transform.Position) - start;
        Assert.True(new Vector2(moved.X, moved.Z).Length() > 0.5f, $"{Engine.Options.Name} moved by only {moved}.");
    }

    private void SetForward(bool down)
    {
        using var scope = Engine.Enter();
        InputDevices.Current.SetKey(Key.W, down);
    }

    private T Read<T>(Func<T> read)
    {
        using var scope = Engine.Enter();
        return read();
    }
}
