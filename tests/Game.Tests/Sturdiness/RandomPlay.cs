/*
 * Feeds a match with random input, one small portion per call. Mash changes a player's keys, mouse
 * and wheel, and leaves whatever it pressed held down until a later call releases it. StirUp acts
 * on the whole match: now and then it picks two fighters and lets Provoke bring them together, aim
 * one at the other or report hits. All choices come from the Random passed in, so the caller's
 * seed governs them.
 */
using Engine.Inputs;
using Game.Events;
using Game.Players;
using TestKit.Matches;

namespace Game.Tests.Sturdiness;

/// <summary>One frame's worth of aimless play.</summary>
internal static class RandomPlay
{
    /// <summary>
    /// W stands twice among the 18 entries, so forward is drawn twice as often as any other key.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.C, Key.R, Key.Q, Key.G, Key.V, Key.Tab,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
    ];

    public static void Mash(this MatchPlayer player, Random random) => player.Do(() =>
    {
        var devices = player.Devices;
        var key = random.Next(300) == 0 ? Key.Escape : Keys[random.Next(Keys.Length)];
        // Escape is released on each call and so lasts for one call at most. Other keys go down in
        // one draw of three and up in the other two; a held key listed once stays down for some 27
        // calls on average.
        devices.SetKey(Key.Escape, false);
        devices.SetKey(key, key == Key.Escape || random.Next(3) == 0);

        // The pointer stays in a corner, so a click never presses a panel's button.
        devices.MoveMouse(Vector2.Zero, new Vector2(random.Next(-60, 61), random.Next(-30, 31)));
        if (random.Next(3) == 0)
            devices.SetMouseButton(random.Next(3) == 0 ? MouseButton.Right : MouseButton.Left, random.Next(2) == 0);

        if (random.Next(60) == 0)
            devices.Scroll(new Vector2(0, random.Next(-2, 3)));
    });

    /// <summary>Random input alone would rarely find a grenade or an opponent, so now and then a player is helped to one.</summary>
    public static void StirUp(this MatchRig rig, Random random)
    {
        // The list pattern demands at least two fighters; the shuffle then makes the first two a
        // random pair.
        if (random.Next(40) == 0 && rig.Players.Where(player => player.CanFight).ToArray() is [_, _, ..] fighters)
        {
            random.Shuffle(fighters);
            Provoke(rig, fighters[0], fighters[1], random);
        }
    }

    private static void Provoke(MatchRig rig, MatchPlayer player, MatchPlayer rival, Random random)
    {
        // Nothing happens until the player sees the rival and every peer has a view of the player.
        if (player.ViewOf(rival) is not { } target || rig.Players.Any(peer => peer.ViewOf(player) is null))
            return;

        var spawns = player.Read(() => SceneGameplayData.instance!.grenadeSpawns);
        // If there are no grenade spawns, a 0 fails its guard and lands in the default case, which
        // then comes up half the time instead of a quarter.
        switch (random.Next(4))
        {
            case 0 when spawns.Count > 0:
                rig.Teleport(player, spawns[random.Next(spawns.Count)].Position);
                break;
            case 1:
                rig.Teleport(player, rival.Position + Vector3.UnitY * 0.1f);
                break;
            case 2:
                player.LookAt(target.Transform.Position + Vector3.UnitY);
                break;
            default:
                // Raises up to three head hits on the player's own client without a shot being
                // fired; zero is possible too.
                var hit = new LocalHitData
                {
                    networkItemId = player.Hub.ActiveItem!.Id, hitPlayerId = rival.ClientId, hitPartName = "head.x",
                };
                for (var hits = random.Next(4); hits > 0; hits--)
                    player.Do(() => MatchChannels.Current.LocalHit.Raise(hit));

                break;
        }
    }
}
