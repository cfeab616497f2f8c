/*
 * Tests how the lobby copes with a backend that stops and returns. The first test walks every
 * entry of the Visits table twice, once with the backend stopped, when the complaint must show,
 * and once after its return, when the real content must show. Between walks the Monkey's
 * FindWayBack closes whatever is open, so each visit starts from the bare lobby. The second test
 * enters the lobby during the outage and expects the missing panels to arrive by themselves.
 */
using Engine.UI;
using Game.Session;
using Game.Tests.Lobby;
using Zelk.UI.Lobby;
using static Zelk.Contracts.AzureFunctions;

namespace Game.Tests.Sturdiness;

public sealed class OutageTests
{
    private const string Unreachable = "The server cannot be reached.";

    /// <summary>The clicks from the bare lobby to something that needs the backend, and what is shown once that works.</summary>
    private static readonly Visit[] Visits =
    [
        new(["Store"], "Daily Deals"),
        new(["Inventory"], "Combat Knife"),
        new(["Loot boxes"], "Supply Crate"),
        new(["Forge"], "Helmet Blueprint"),
        new(["Roulette"], "Void Crystal"),
        new(["Daily bonus"], "Day 1"),
        new(["Tasks"], "Add point"),
        new(["Achievements"], "First Blood"),
        new(["Events"], "Champion Days"),
        new(["Friends"], "No friends yet"),
        new(["Clan", "Members"], "Owner"),
        new(["Clan", "Clan chat"], "Howl"),
        new(["Clan", "Clan inventory"], "Combat Knife"),
        new(["Clan", "Clan tasks"], "Add point"),
        new(["Chat"], "No messages yet"),
        new(["Leaderboards"], "Version"),
        new(["Matchmaking"], "1v1"),
        new(["Notifications"], "Welcome to Tovrin"),
        new(["BATTLE PASS"], "+10 XP"),
        new(["SPECIAL OFFER", "GM"], "Success Purchase"),
        new(["Alice", "Avatar"], "Select"),
        new(["Leaderboard"], "No duel has been fought yet"),
        new(["Items"], "Combat Knife"),
        new(["Customize", "Save"], "Saved in slot 1") { Complaint = "Slot 1 could not be saved" },
        new(["Play", "Duel"], "Searching for an opponent") { Complaint = "could not be reached" },
        new(["Play", "Ladder"], "Gathering players") { Complaint = "not available" },
    ];

    [Fact]
    public void WithTheBackendStoppedEveryWindowAndTabSaysSoAndWorksAgainOnceItIsBack()
    {
        using var rig = new LobbyRig();
        var alice = rig.Backend.SignIn("Alice");
        // The clan visits look for this message and this knife, and the special offer is paid for
        // in GM, so all of it must exist before Alice enters.
        var clan = alice.Call<FunctionCreateClanResult>(CreateClanMethod, new { DisplayName = "Wolves" }).ClanID!;
        alice.Call(SendMessageToChatMethod, new { ChatID = clan, MessageBody = "Howl" });
        rig.Backend.Title.Call(GrantItemsToClanMethod, new { ClanID = clan, ItemsIDs = new[] { "combat_knife" } });
        rig.Backend.Title.Call(AddProfileCurrencyMethod, new { ProfileID = alice.Id, Code = "GM", Amount = 500 });
        var (engine, ui) = rig.Enter("Alice");
        // Only FindWayBack is called on it, which draws no random numbers, so the seed has no
        // influence here.
        var escort = new Monkey(rig.World, engine, new Random(1));

        var launcher = ui.In<IconsPanel>();
        // Ties the table to the screen: a launcher button that no visit starts with fails the
        // test, so a new icon needs a new entry in Visits.
        Assert.All(launcher.All<Button>(), button => Assert.Contains(Visits, visit => launcher.Within(button).Shows(visit.Clicks[0])));

        Assert.All(Visits, visit =>
        {
            // Assert.All carries on with the next visit after a failure. The restart therefore
            // sits in the finally block, before Close, or one failed visit would leave the backend
            // stopped for those that follow.
            rig.Backend.Stop();
            try
            {
                Open(visit);
                ui.SeePart(visit.Complaint);
            }
            finally
            {
                rig.Backend.Start();
                Close();
            }

            Open(visit);
            ui.SeePart(visit.Shows);
            Assert.False(ui.ShowsPart(visit.Complaint));
            Close();
        });

        void Open(Visit visit)
        {
            Array.ForEach(visit.Clicks, ui.Click);
            ui.Wait(0.3f);
        }

        void Close()
        {
            // FindWayBack returns as soon as Store and Customize can be reached, and a "Cancel"
            // may still be showing then. It is clicked if so, and "Roadmap" otherwise.
            escort.FindWayBack();
            ui.Click(ui.Shows("Cancel") ? "Cancel" : "Roadmap");
        }
    }

    [Fact]
    public void ALobbyEnteredDuringAnOutageGetsItsPassAndOffersOnceTheBackendIsBack()
    {
        using var rig = new LobbyRig();
        var (engine, ui) = rig.Enter("Alice");
        rig.Backend.Stop();
        // The backend is already stopped when the lobby is loaded. After the restart nothing is
        // clicked and nobody signs in again, so the panels can only appear through the lobby's own
        // retries.
        engine.Post(MatchExit.ToLobby);
        ui.Wait(1);
        Assert.False(ui.Shows("BATTLE PASS"));

        rig.Backend.Start();
        ui.See("BATTLE PASS");
        ui.See("SPECIAL OFFER");
    }

    private sealed record Visit(string[] Clicks, string Shows)
    {
        /// <summary>
        /// The same text is required during the outage and forbidden after it. Visits that word
        /// their failure differently override it in the table.
        /// </summary>
        public string Complaint { get; init; } = Unreachable;

        public override string ToString() => string.Join(" > ", Clicks);
    }
}
