/*
 * Fills the chat, friend, clan and leaderboard screens with very long names and messages in
 * several scripts, then checks that no label runs out of its window sideways. The test first
 * builds its crowd through the backend. Visit then clicks its way to one screen, takes a picture,
 * measures the labels and closes the windows, so that the next visit starts from the lobby again.
 */
using Engine.UI;
using TestKit;
using Zelk.UI.Theming;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.UI.Tests;

/// <summary>The longest names and texts that the backend admits, on a large screen.</summary>
public sealed class CrowdedScreensJourney : LobbyJourney
{
    private static readonly string WidestName = new('W', 25);

    [Fact]
    public void NoTextLeavesItsWindow()
    {
        var wide = Backend.SignIn(WidestName);
        var greek = Backend.SignIn("Κωνσταντίνος Παπαδόπουλος");
        var clan = World.Succeed<ZelkCreateClanResult>(done => Player.Module<ZelkClanModule>().CreateClan(
            new() { DisplayName = "Железнодорожные Шершни ЖЩ", Description = string.Concat(Enumerable.Repeat("Широкий Щит ", 25)) }, done));
        foreach (var player in (TestCaller[])[wide, greek])
        {
            var pair = PrivateChatID.Between(player.Id, Player.ProfileId());
            // The later visits look for this player under Friends and among the private dialogs.
            Backend.Title.Call(ForceAddFriendMethod, new { ProfileID = player.Id, FriendProfileID = Player.ProfileId() });
            player.Call(JoinToClanMethod, new { clan.ClanID });
            Post(player, ZelkConstants.ChatGlobalID, "GROUP");
            Post(player, pair, "PRIVATE");
        }

        Player.MakeCurrent();
        Screen.Size = new Vector2(1920, 1080);
        Visit("chat", "Chat");
        Visit("private", "Notifications", "Private", WidestName);
        Visit("player", "Friends", WidestName);
        Visit("clan-card", "Friends", WidestName, "View clan");
        Visit("members", "Clan", "Members");
        Visit("clan-page", "Clan", "Clan page");
        Visit("board", "Leaderboards", "Top players");

        void Post(TestCaller sender, string chatId, string access)
        {
            // The first text mixes left-to-right and right-to-left scripts. The second is one word
            // of the greatest length, with no space at which a line could break.
            foreach (var text in (string[])["Привет! Καλημέρα! مرحبا שלום Tiếng Việt", new('W', ChatConfigData.DefaultMessageLength)])
            {
                sender.Call(
                    SendMessageToChatMethod, new { ChatID = chatId, MessageBody = text, Visibility = access, ReceiverProfileID = wide.Id });
            }
        }
    }

    private void Visit(string name, params string[] clicks)
    {
        Array.ForEach(clicks, Ui.Click);
        Ui.SavePicture("crowded-" + name);
        var frame = Ui.Find<Window>().Content.Parent!.ScreenRect;
        // Just the right edge is checked: a long list may well reach below its frame and be
        // scrolled.
        Assert.All(Ui.In<Window>().All<Label>(), label => Assert.InRange(label.ScreenRect.Max.X, frame.Min.X, frame.Max.X));
        // A visit can leave several windows open on top of each other, so closing is repeated
        // until none is left.
        while (Ui.All<Window>().Count > 0)
            Ui.In<Window>().Click("Close");
    }
}
