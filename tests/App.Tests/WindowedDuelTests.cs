/*
 * Plays one duel round between the game in a real window and a client called alice in this
 * process, joined through the real backend and match server. The window can only be given input
 * and observed through its log, so button positions come from clients in this process that show
 * the same screens. The steps must follow the match: sign in, queue both players, wait until alice
 * can fight, move, kill, and wait for the window to log the round's end.
 */
using Game.Content;
using Game.Content.Lobby;
using Game.Session;
using TestKit;
using TestKit.Matches;

namespace App.Tests;

/// <summary>Backend, match server, the game in a real window, and this process as the second client.</summary>
public sealed class WindowedDuelTests : IDisposable
{
    private const float Patience = 150;

    private readonly RealServices services = new(framesPerSecond: 50);

    public void Dispose() => services.Dispose();

    [Fact]
    public void ARoundIsPlayedAgainstAPlayerInARealWindow()
    {
        var world = services.World;
        using var window = new GameWindow(services.DataFolder);

        // Both clients lay their screens out alike, so this one knows where the other's buttons are.
        var alice = new MatchPlayer(world, services.SignIn("Alice"));
        SceneLoader.LoadNow(LobbyScene.Name);
        var visitor = new MatchPlayer(world, world.AddEngine("visitor"));
        GameContent.Install();
        SceneLoader.LoadNow(GameContent.FirstScene);
        world.Run(1);
        var (signInButton, duelButton) = (PlaceOf("Play on this device", visitor), PlaceOf("Duel", alice));
        // The visitor was needed only to show the sign-in screen that alice has already passed.
        world.Remove(visitor.Engine);

        world.RunUntil(() => window.Log.Contains("Drawing with"), Patience);
        ClickUntil(signInButton, alice.Engine.Options.Version);
        ClickUntil(duelButton, "Start search opponent");
        // Alice queues only after the window has logged its own search.
        alice.Ui.Click("Duel");
        world.RunUntil(() => alice.Ui.Shows("DUEL"), Patience);
        world.Run(4);
        window.SavePicture("real-duel-cards");

        world.RunUntil(() => alice.CanFight, Patience);
        // Single throws unless exactly one player isn't owned by alice, so this also checks that
        // two clients met.
        var rival = alice.Read(() => MultiplayerHandler.instance!.players.Single(player => !player.Hub!.IsOwner).Hub!);
        var start = rival.Transform.Position;
        window.Hold("w");
        // The key goes down in the other process, so movement seen on alice's copy proves that
        // input travelled through the match server.
        world.RunUntil(() => (rival.Transform.Position - start).Flat.Length() > 2, Patience);
        window.Hold("w", isDown: false);
        world.Run(2);
        window.SavePicture("real-duel-round");

        alice.Kill(rival);
        world.RunUntil(() => window.Log.Contains("ON RoundWon"), Patience);
        world.Run(5);
        window.SavePicture("real-duel-round-lost");
        Assert.DoesNotContain("Exception", window.Log);
        services.AssertServersLoadNoGraphics();

        // The window can't say when a screen is up, so a click is repeated until its log shows the effect.
        void ClickUntil(Vector2 button, string logged)
        {
            // Clicks fall on seconds 0, 3, 6 and so on, at most 50 before the limit of 150 fails
            // the test.
            for (var second = 0; !window.Log.Contains(logged); second++)
            {
                Assert.True(second < Patience, $"The window never logged \"{logged}\".");
                if (second % 3 == 0)
                    window.Click(button);
                world.Run(1);
            }
        }
    }

    private static Vector2 PlaceOf(string text, MatchPlayer client) => client.Read(() => client.Ui.See(text).ScreenRect.Center);
}
