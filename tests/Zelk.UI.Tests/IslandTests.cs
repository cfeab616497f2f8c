/*
 * Checks the lobby's islands in a running scene: how far one bobs, and how clicks on them open
 * windows. The camera is placed first, because the local Click helper projects an island's world
 * position through it to get the screen point to press.
 */
using Engine.Rendering;
using Game.Content.Interface;
using Zelk.UI.Events;
using Zelk.UI.Lobby;

namespace Zelk.UI.Tests;

public sealed class IslandTests : LobbyJourney
{
    [Fact]
    public void AnIslandBobsBetweenItsBordersAndOpensItsWindowUnlessAWindowCoversIt()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 35 });
        camera.Transform.Position = new Vector3(0, 1.2f, -9);
        var islands = LobbyIslands.Build().GetAllInChildren<LobbyIsland>();
        var tent = islands.Single(island => island.Window == WindowID.EVENTS);
        var start = tent.Transform.Position.Y;
        // Amount spans the whole swing, so each side of the start gets half of it.
        var reach = tent.Require<IslandAnimation>().Amount / 2;

        var offsets = new List<float>();
        for (var step = 0; step < 40; step++)
        {
            Ui.Wait(0.2f);
            offsets.Add(tent.Transform.Position.Y - start);
        }

        // Forty samples over 8 seconds may miss the exact peak, hence the 0.06 allowance below it.
        Assert.InRange(offsets.Max(), reach - 0.06f, reach);
        Assert.InRange(-offsets.Min(), reach - 0.06f, reach);

        Click(tent);
        Ui.Find<EventsWindow>();
        Click(islands.Single(island => island.Window == WindowID.FORGE));
        Assert.Single(Ui.All<Theming.Window>());

        void Click(LobbyIsland island)
        {
            var point = camera.WorldToScreenPoint(island.Transform.Position);
            Ui.ClickAt(new Vector2(point.X, point.Y));
        }
    }
}
