using Game.Content.Interface;
using TestKit;
using Zelk.UI.Lobby;

namespace Zelk.UI.Tests;

/// <summary>A player, signed in to the real backend, who stands in a lobby that has the launcher and no 3D scenery.</summary>
public abstract class LobbyJourney : IDisposable
{
    protected LobbyJourney(Action? configure = null)
    {
        Backend = new TestBackend(World);
        Player = Backend.AddPlayer("Alice");
        configure?.Invoke();
        BuildBareLobby();
        Ui = new UiDriver(World, Player);
    }

    protected TestWorld World { get; } = new();

    protected TestBackend Backend { get; }

    protected EngineInstance Player { get; }

    protected UiDriver Ui { get; }

    public static void BuildBareLobby() => new SceneObject("Lobby").Add(new LobbyContext { LoginScene = SignInScene.Name });

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int Balance(string code) => Backend.Balance(Player.ProfileId(), code);
}
