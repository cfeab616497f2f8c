using Engine.Networking;
using Game.Combat;
using Game.Content.Maps;
using Game.Content.Players;
using Game.Content.Weapons;
using Game.MatchScreens;
using Game.Modes;
using Game.Session;

namespace Game.Content.Match;

/// <summary>The session handler with each of the game modes. The server spawns one of them, and every client gets a copy.</summary>
public static class SessionTemplates
{
    private static readonly IReadOnlyList<VersusSceneDefination> MapPool =
    [
        .. MapCatalog.All.Select(map => new VersusSceneDefination
        {
            mapName = map.Name,
            UILightColor = map.Accent,
            UIBackground = MapBackdrops.Of(map),
        }),
    ];

    public static Template Duel { get; } = new("Duel session", root =>
    {
        // With these waits every round starts with the panels gone and both players free, after a map switch too.
        var duel = root.Add(new OneVersusOne
        {
            mh = AddHandler(root),
            playerObject = PlayerTemplate.Player,
            mapsToLoad = MapPool,
            allItemTypes = Arsenal.AllItems,
            startingMelee = Arsenal.Knife,
            preGameWaitTime = 8,
            roundWaitTime = 8.5f,
            spawnCountdownTime = 2.5f,
            mapSwitchWaitTime = 15,
        });
        if (root.Engine.Options.IsHeadless)
            return;

        duel.ui = DuelStage.Build(root.CreateChild("Stage"));
        duel.ui.BuildTree(duel.RoundsToWin).Mount(root.Transform);
    });

    public static Template Ladder { get; } = new("Ladder session", root =>
    {
        var ladder = root.Add(new GunGame
        {
            mh = AddHandler(root),
            playerObject = PlayerTemplate.Player,
            mapsToLoad = MapPool,
            allItemTypes = Arsenal.AllItems,
        });
        if (root.Engine.Options.IsHeadless)
            return;

        ladder.hud = new LadderHud(ladder);
        ladder.hud.BuildTree().Mount(root.Transform);
    });

    private static MultiplayerHandler AddHandler(SceneObject root)
    {
        root.Add(new NetworkObject());
        root.Add(new PlayerDamageModule());
        root.Add(new ShooterModule());
        var keys = MatchNetwork.Settings;
        return root.Add(new MultiplayerHandler { publicKey = keys.JoinPublicKey, privateKey = keys.JoinPrivateKey });
    }
}
