using TestKit;

namespace Zelk.UI.Tests;

/// <summary>Alice and Bob, each in a lobby of their own, against one backend.</summary>
public abstract class SocialJourney : LobbyJourney
{
    protected SocialJourney()
    {
        Other = Backend.AddPlayer("Bob");
        BuildBareLobby();
        Bob = new UiDriver(World, Other);
    }

    protected EngineInstance Other { get; }

    protected UiDriver Alice => Ui;

    protected UiDriver Bob { get; }

    protected static void Close(UiDriver player) => player.In<Theming.Window>().Click("Close");

    protected static void Say(UiDriver player, string text)
    {
        player.Type("Write a message", text);
        player.Click("Send");
    }
}
