using Engine.Inputs;
using Game.Content.Lobby;
using Game.Players;

namespace TestKit;

/// <summary>A client that goes from the lobby into matches and back.</summary>
public sealed record LobbyPlayer(EngineInstance Engine, UiDriver Ui)
{
    public bool IsInLobby => Read(() => SceneLoader.ActiveScene.Name == LobbyScene.Name);

    /// <summary>How many players' characters this client has.</summary>
    public int PlayersSeen => Read(() => SceneObject.FindComponents<PlayerControllerTovrin>().Count);

    public bool CanMove => Controller is { freezeInput: false };

    private PlayerControllerTovrin? Controller => Read(() => SceneObject.FindComponents<PlayerControllerTovrin>().FirstOrDefault(player => player.IsOwner));

    /// <summary>Holds the forward key while time passes, and fails unless the character moves.</summary>
    public void AssertWalks(Action letTimePass)
    {
        Vector3 start = Read(() => Controller!.Transform.Position);
        SetForward(true);
        letTimePass();
        SetForward(false);
        Vector3 moved = Read(() => Controller!.Transform.Position) - start;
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
