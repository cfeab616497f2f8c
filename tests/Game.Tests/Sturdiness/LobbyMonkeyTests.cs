/*
 * Lets two simulated players act at random in the lobby while the web is slow, loses answers or is
 * down. A backend with some history is prepared first, then the players enter, and spells of
 * random actions follow. Each spell draws its own web conditions and ends with these lifted, when
 * both monkeys must find their way back. The seed drives the choices, and a failure carries the
 * trails of both monkeys.
 */
using Game.Tests.Lobby;
using TestKit;
using static Zelk.Contracts.AzureFunctions;

namespace Game.Tests.Sturdiness;

public sealed class LobbyMonkeyTests
{
    private const int Spells = 12;
    private const int ActionsPerSpell = 100;

    /// <summary>
    /// Zero stands here twice, so two spells in five have no delay.
    /// </summary>
    private static readonly float[] Delays = [0, 0, 0.2f, 0.6f, 2];

    public static TheoryData<int> Runs => Seeds.Or(1);

    [Theory]
    [MemberData(nameof(Runs))]
    public void TwoPlayersWhoUseTheLobbyAtRandomBreakNothingAndAreNeverStuck(int seed)
    {
        using var rig = new LobbyRig();
        var random = new Random(seed);
        var web = new SlowWeb(rig.World, seed);
        Acquaint(rig.Backend, shareClan: seed % 2 == 1);
        LobbyPlayer[] players = [rig.Enter("Alice"), rig.Enter("Bob")];
        Monkey[] monkeys = [.. players.Select(player => new Monkey(rig.World, player.Engine, random))];

        try
        {
            for (var spell = 0; spell < Spells; spell++)
            {
                web.LongestDelay = Delays[random.Next(Delays.Length)];
                web.LostAnswers = random.Next(4) == 0 ? 0.2f : 0;
                // In a third of the spells each action has a 1 in 8 chance of switching the outage
                // on or off, so one lasts 8 actions on average. With int.MaxValue a switch
                // practically never comes.
                var outagePeriod = random.Next(3) == 0 ? 8 : int.MaxValue;
                var isDown = false;
                for (var action = 0; action < ActionsPerSpell; action++)
                {
                    isDown ^= random.Next(outagePeriod) == 0;
                    rig.Backend.Intercept = isDown ? _ => throw new HttpRequestException("Connection refused") : null;
                    monkeys[random.Next(monkeys.Length)].Act();
                    // One chance in 100 per action, which makes about one upset per spell.
                    if (random.Next(ActionsPerSpell) == 0)
                        Upset(rig, players[random.Next(players.Length)], random);
                }

                // The faults are lifted before the way back is sought, so that a monkey that stays
                // stuck cannot be excused by a web that is still down.
                rig.Backend.Intercept = null;
                web.LongestDelay = 0;
                web.LostAnswers = 0;
                Array.ForEach(monkeys, monkey => monkey.FindWayBack());
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join('\n', monkeys.Select(monkey => monkey.Trail)), failure);
        }

        // Counts distinct things used by both together, so that a run in which the monkeys got
        // stuck early does not pass for a success.
        Assert.True(monkeys.SelectMany(monkey => monkey.Used).Distinct().Count() > 100, "The monkeys hardly got anywhere.");
    }

    /// <summary>Gives the players a past, so that lists have rows and prices can be paid.</summary>
    private static void Acquaint(TestBackend backend, bool shareClan)
    {
        var (alice, bob, carol) = (backend.SignIn("Alice"), backend.SignIn("Bob"), backend.SignIn("Carol"));
        alice.Call(SendFriendRequestMethod, new { FriendProfileID = bob.Id });
        bob.Call(AcceptFriendRequestMethod, new { FriendProfileID = alice.Id });
        carol.Call(SendFriendRequestMethod, new { FriendProfileID = alice.Id });
        // The property takes the name ClanID from the expression, and the same object then serves
        // as the argument of the calls below.
        var clan = new { alice.Call<FunctionCreateClanResult>(CreateClanMethod, new { DisplayName = "Wolves" }).ClanID };
        carol.Call(SendClanJoinRequestMethod, clan);
        // With an odd seed Bob is a member from the start, with an even one he only has an
        // invitation. Carol's join request is left open in both cases.
        if (shareClan)
            bob.Call(JoinToClanMethod, clan);
        else
            alice.Call(InviteToClanMethod, new { ID = bob.Id });

        foreach (var player in (TestCaller[])[alice, bob, carol])
        {
            player.Call(SendMessageToChatMethod, new { ChatID = ZelkConstants.ChatGlobalID, MessageBody = "Hello" });
            backend.Title.Call(AddStatisticMethod, new { ProfileID = player.Id, StatisticName = "1v1 Most Kills", StatisticValue = 12 });
            backend.Title.Call(AddProfileCurrencyMethod, new { ProfileID = player.Id, Code = "GD", Amount = 5000 });
            backend.Title.Call(AddProfileCurrencyMethod, new { ProfileID = player.Id, Code = "GM", Amount = 500 });
        }
    }

    /// <summary>Something happens under the open windows that the player did not ask for.</summary>
    private static void Upset(LobbyRig rig, LobbyPlayer player, Random random)
    {
        // The static calls below, such as the logout and the screen size, act on the current
        // engine, so this player's must be made current first.
        player.Engine.MakeCurrent();
        // A 4, or a 0 while "Customize" is not shown, matches no case and upsets nothing.
        switch (random.Next(5))
        {
            case 0 when player.Ui.Shows("Customize"):
                ZelkModule.Get<ZelkAuthModule>().Logout();
                break;
            case 1:
                rig.World.Clock.Advance(TimeSpan.FromHours(random.Next(200)));
                break;
            case 2:
                rig.Backend.Stop();
                rig.Backend.Start();
                break;
            case 3:
                Screen.Size = new Vector2(random.Next(320, 2000), random.Next(240, 1200));
                break;
        }
    }
}
