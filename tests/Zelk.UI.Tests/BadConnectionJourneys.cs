/*
 * Drives the lobby's windows through the UI while the backend is stopped or while one answer is
 * held back. The first two tests stop and start the backend; the others create a HeldAnswer for a
 * function, move on in the UI, and call Release to let the late answer in. What counts is the
 * state after Release: the late answer must not overwrite what the player has since chosen.
 * Players and data that a test needs are set up before the backend stops or the answer is held.
 */
using Engine.UI;
using LocalBackend.Frame;
using TestKit;
using Zelk.UI.Crafting;
using Zelk.UI.Friends;
using Zelk.UI.Leaderboards;
using Zelk.UI.Notifications;
using Zelk.UI.Popups;
using Zelk.UI.Roulette;
using Zelk.UI.Theming;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.UI.Tests;

/// <summary>The social and economy windows when the backend is away, or answers late and out of order.</summary>
public sealed class BadConnectionJourneys : LobbyJourney
{
    private const string Unreachable = "The server cannot be reached.";

    [Fact]
    public void EveryWindowSaysThatTheBackendIsAwayAndWorksOnceItIsBack()
    {
        // The clan pages need a membership, which has to be made while the backend can still be
        // reached. Each entry below gives the clicks that lead to a page and a text that shows its
        // content has loaded.
        World.Succeed<ZelkCreateClanResult>(done => Player.Module<ZelkClanModule>().CreateClan(new() { DisplayName = "Wolves" }, done));
        (string[] Path, string Content)[] screens =
        [
            (["Store"], "Medkit"),
            (["Inventory"], "Combat Knife"),
            (["Loot boxes"], "Armory Crate"),
            (["Forge"], "Helmet Blueprint"),
            (["Roulette"], "Try your luck"),
            (["Friends"], "No friends yet"),
            (["Chat"], "No messages yet"),
            (["Leaderboards"], "Nobody has scored"),
            (["Notifications"], "Welcome to Tovrin"),
            (["Clan", "Members"], "Owner"),
            (["Clan", "Clan chat"], "has joined the clan"),
            (["Clan", "Requests"], "Nobody is asking"),
            (["Clan", "Invitations"], "No clan has invited"),
            (["Clan", "Clan inventory"], "Combat Knife"),
            (["Clan", "Clan tasks"], "Your share"),
            (["Clan", "Clan page"], "Open to everyone"),
        ];

        Backend.Stop();
        foreach (var (path, _) in screens)
        {
            Array.ForEach(path, Ui.Click);
            Ui.See(Unreachable);
            // A page may raise more than one popup, so all are dismissed. After the wait there
            // must be none, so the failure is not announced over and over.
            Ui.All<SimplePopup>().ForEach(popup => Ui.Within(popup).Click("OK"));
            Ui.Wait(1);
            Assert.Empty(Ui.All<SimplePopup>());
            CloseWindow();
        }

        Backend.Start();
        // The same pages are opened again in the same session, with no new sign-in.
        foreach (var (path, content) in screens)
        {
            Array.ForEach(path, Ui.Click);
            Ui.In<Window>().SeePart(content);
            Assert.False(Ui.Shows(Unreachable));
            CloseWindow();
        }
    }

    [Fact]
    public void AChatThatWasOpenedWithoutTheBackendCatchesUpByItself()
    {
        // Bob signs in before the stop, because his session is needed to post later.
        var bob = Backend.SignIn("Bob");
        Backend.Stop();
        Ui.Click("Chat");
        Ui.See(Unreachable);
        Ui.SavePicture("chat-offline");

        Backend.Start();
        // Nothing is clicked after the restart, so the open chat has to try again by itself, first
        // for its history and then for the new message.
        Ui.SeePart("No messages yet");
        bob.Call(SendMessageToChatMethod, new { ChatID = ZelkConstants.ChatGlobalID, MessageBody = "back again" });
        Ui.SeePart("back again");
    }

    /// <summary>
    /// Each row names the window, the tab whose answer is held, the function behind it, the tab
    /// chosen next, a text that tab shows, and a text that would appear only if the late answer
    /// were drawn.
    /// </summary>
    [Theory]
    [InlineData("Store", "Gear", GetStoreByIDMethod, "Exchange", "Pouch of Gold", "Combat Knife")]
    [InlineData("Inventory", "Weapons", GetProfileInventoryMethod, "Supplies", "Medkit", "Combat Knife")]
    [InlineData("Leaderboards", "Top players", GetLeaderboardMethod, "This week", "Nobody has scored", "Bob")]
    [InlineData("Chat", "SERVER", GetMessagesFromChatMethod, "REGIONAL", "No messages yet", "Bob")]
    public void ALateAnswerForATabThatWasLeftIsDropped(
        string window, string slowTab, string function, string nextTab, string shown, string stale)
    {
        var bob = Backend.SignIn("Bob");
        // Puts Bob's name into the server chat, which gives the chat row its stale text.
        bob.Call(SendMessageToChatMethod, new { ChatID = ZelkConstants.ChatDefaultServer, MessageBody = "hello" });
        Ui.Click(window);
        // Lets the window finish its opening load, so that the answer held next belongs to the
        // slow tab.
        Ui.Wait(0.2f);

        var late = new HeldAnswer(World, function);
        Ui.Click(slowTab);
        Ui.Click(nextTab);
        // The next tab must be complete before the release; otherwise its own loading could cover
        // up the stale answer.
        Ui.In<Window>().SeePart(shown);
        late.Release();

        Assert.True(Ui.In<Window>().ShowsPart(shown));
        Assert.False(Ui.In<Window>().ShowsPart(stale));
    }

    [Fact]
    public void ACardKeepsItsButtonsWhenTheFriendshipOfTheCardBeforeArrives()
    {
        var bob = Backend.SignIn("Bob");
        Backend.SignIn("Carol");
        // Bob is made a friend and Carol is not, so the late answer for Bob would turn Carol's
        // "Add friend" into "Remove friend".
        Backend.Title.Call(ForceAddFriendMethod, new { ProfileID = bob.Id, FriendProfileID = Player.ProfileId() });
        Ui.Click("Leaderboards");
        Ui.Click("Top players");

        var late = new HeldAnswer(World, CheckFriendshipMethod);
        Ui.In<LeaderboardUser>("Bob").Click("Avatar");
        Ui.In<UserInfoForm>().Click("Close");
        Ui.In<LeaderboardUser>("Carol").Click("Avatar");
        Ui.See("Add friend");
        late.Release();

        Assert.False(Ui.Shows("Remove friend"));
    }

    [Fact]
    public void ALateClaimMarksItsOwnRowAndLeavesThePaneToTheNextNotification()
    {
        Backend.Title.Call(SendNotificationToProfileMethod, new
        {
            ProfileID = Player.ProfileId(),
            ToProfileID = Player.ProfileId(),
            NotificationTemplate = new { Title = "Maintenance", Message = "Back at noon." },
        });
        Ui.Click("Notifications");
        Ui.Click("Welcome to Tovrin");

        // The claim is sent for the welcome notification, and the other one is opened before the
        // answer comes.
        var late = new HeldAnswer(World, ClaimNotificationRewardMethod);
        Ui.Click("Claim");
        Ui.Click("Maintenance");
        late.Release();

        Assert.True(Ui.Shows("Back at noon."));
        // The answer has to mark the claimed row as read, although it is no longer selected, while
        // the selection and the text stay with "Maintenance".
        Assert.DoesNotContain(Ui.All<NotificationSlot>(), row => row.UnreadDot.Visible);
        Assert.Equal("Maintenance", Assert.Single(Ui.All<NotificationSlot>(), row => row.SelectView.Visible).Notification.Title);
    }

    [Fact]
    public void ALateListNeverSwapsTheBlueprintOnTheForge()
    {
        Ui.Click("Forge");
        // This slot is kept from the first opening and dragged in the second, so the test relies
        // on the window showing the same slot object again.
        var slot = Ui.Find<DraggableInventorySlot>();
        CloseWindow();
        // Swaps the helmet blueprint for another directly on the backend, so the client's own list
        // is out of date until the held answer arrives.
        Backend.Run(call =>
        {
            call.InventoryOf(Player.ProfileId()).Take(slot.Item.InstanceID);
            call.InventoryOf(Player.ProfileId()).Grant(["blueprint_medkit"]);
        });

        var late = new HeldAnswer(World, GetProfileInventoryMethod);
        Ui.Click("Forge");
        // The drag happens while the old list is showing, which puts a blueprint on the forge that
        // the player no longer owns.
        Ui.Drag(slot.GetElement(), Ui.Find<CraftingWindow>().RootDrop);
        Ui.See("Recon Helmet");
        late.Release();

        Ui.In<RecipeInventory>().See("Medkit Blueprint");
        // Crafting must be off, since the new blueprint in the list may not stand in for the one
        // on the forge.
        Assert.False(Ui.Find<CraftingWindow>().CraftButton.Interactable);
    }

    [Fact]
    public void TheRouletteStaysOpenWhileItsSpinIsOnTheWay()
    {
        Ui.Click("Roulette");
        var late = new HeldAnswer(World, SpinRouletteMethod);
        Ui.Click("Spin");
        // Closing must have no effect while the spin is pending, or the prize would have no window
        // to appear in.
        Ui.In<RouletteWindow>().Click("Close");
        late.Release();
        Ui.SeePart("You won: ");
    }

    /// <summary>
    /// Also checks that no window is left, so the next click in a loop starts from the lobby.
    /// </summary>
    private void CloseWindow()
    {
        Ui.In<Window>().Click("Close");
        Assert.Empty(Ui.All<Window>());
    }
}
