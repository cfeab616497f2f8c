/*
 * Plays chat through the screens of two players, Alice and Bob, on one shared backend, so that
 * what one does is checked in what the other then sees. Alice's client is Player and Bob's is
 * Other; their drivers, like Say and Close, come from the base class. A chat view is opened before
 * anything is said in it. Where the screen can't show a result, the tests look into the view, the
 * chat module or the backend.
 */
using Engine.Inputs;
using Engine.UI;
using TestKit;
using Zelk.UI.Chat;
using Zelk.UI.Friends;
using Zelk.UI.Popups;
using Zelk.UI.Widgets;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.UI.Tests;

public sealed class ChatJourneys : SocialJourney
{
    [Fact]
    public void MessagesArriveAsTypedAndCanBeTaggedEditedAndDeleted()
    {
        Alice.Click("Chat");
        Alice.See("No messages yet. Say hello!");
        Bob.Click("Chat");
        // The tags must reach Bob as plain characters, right behind the bracket that ends the
        // row's prefix.
        Say(Alice, "<b>hi</b>");
        Bob.SeePart("] <b>hi</b>");

        // Alice's message is the one row so far, so its nickname is what Bob presses, and the tag
        // "[Alice]" then stands before his text.
        Bob.Click("Nickname");
        Say(Bob, "Up for a duel? I have been practising on the harbour all morning and have finally found a way past your sniper nest.");
        Alice.SeePart("][Alice] Up for a duel?");

        Alice.Hold(RowShowing(Alice, "<b>hi"), 0.6f);
        Alice.Click("Edit");
        Alice.Type("Edited message", "hello");
        Alice.SavePicture("chat-edit");
        Alice.Click("Save");
        Alice.SeePart("] hello");
        // Saving leaves the popup open, so Delete needs no second long press.
        Alice.Click("Delete");
        Alice.SeePart(ChatUtils.DeletedMessageText);

        Alice.Click("Smile");
        Alice.Click("cool");
        Alice.SavePicture("chat-stickers");
        Alice.In<SelectStickerPopup>().Click("Send");
        Alice.Click("Gift");
        Alice.Click("Combat Knife");
        Alice.SavePicture("chat-gifts");
        Alice.In<SelectItemPopup>().Click("Send");
        Bob.Click("Claim");
        Bob.See("Success");
        Bob.Click("OK");
        Bob.SavePicture("chat-global");
        // The gift is moved, not copied: Alice has no knife left, and Bob holds hers beside his
        // own.
        Assert.Equal((0, 2), (Backend.CountOf(Player.ProfileId(), "combat_knife"), Backend.CountOf(Other.ProfileId(), "combat_knife")));

        Alice.Wait(1);
        // The row is found by its content type and kept, to see that this same row stops drawing
        // the sticker once it is deleted.
        var sticker = Alice.Find<SimpleChatMessage>(row => row.Message.ContentType == MessageContent.STICKER);
        Alice.Hold(sticker.GetElement(), 0.6f);
        Alice.Click("Delete");
        Alice.Wait(0.5f);
        Assert.False(sticker.SlotDrawer.Visible);

        Bob.Click("SERVER");
        Bob.See("No messages yet. Say hello!");
    }

    [Fact]
    public void TheRowHearsOfAnEditOnceThePopupShowsItAndOfADeletionBeforeThePopupCloses()
    {
        Alice.Click("Chat");
        Say(Alice, "first");
        var message = Alice.Find<SimpleChatMessage>(row => row.Body.ShownText.Contains("first")).Message;
        var heard = new List<(string Text, string Shown, bool IsOpen)>();
        Player.MakeCurrent();
        PopupViewer.ShowMessagePopup(message, modified =>
        {
            var popup = Alice.Find<MessagePopup>();
            // The popup's state is copied at the moment of the call; read after the last click,
            // the popup would already be gone.
            heard.Add((modified.ContentRawData ?? "", popup.MessageContent.Text, popup.IsActiveAndEnabled));
        });

        Alice.Click("Edit");
        Alice.Type("Edited message", "second");
        Alice.Click("Save");
        Alice.In<MessagePopup>().See("second");
        Alice.Click("Delete");
        Alice.WaitUntilGone("Delete");

        // Two calls are expected, both with the popup open and showing "second". The text of the
        // last call is compared with itself, so the popup's state is pinned there and not the
        // wording.
        Assert.Equal([("second", "second", true), (heard[^1].Text, "second", true)], heard);
        Assert.Empty(Alice.All<MessagePopup>());
    }

    [Fact]
    public void ALongChatOpensOnItsLastMessageAndFollowsNewOnes()
    {
        var carol = Backend.SignIn("Carol");
        void Post(int number) =>
            carol.Call(SendMessageToChatMethod, new { ChatID = ZelkConstants.ChatGlobalID, MessageBody = $"line {number}." });

        Array.ForEach([.. Enumerable.Range(1, 120)], Post);
        Alice.Click("Chat");
        AssertInView("line 120.");
        Alice.Wheel(Alice.Find<ChatScroller>(), -100);
        AssertInView("line 21.");
        Post(121);
        AssertInView("line 121.");

        void AssertInView(string text)
        {
            var line = Alice.SeePart(text);
            Alice.Wait(0.5f);
            Assert.True(Alice.Find<ChatScroller>().ScreenRect.Contains(line.ScreenRect.Center), $"{text} is out of view.");
        }
    }

    [Fact]
    public void AModeratorBansFromTheMessagePopup()
    {
        Backend.Instance.Host.Administrators.Add(Player.ProfileId());
        var moderator = new UiDriver(World, Backend.AddPlayer("Alice"));
        BuildBareLobby();
        Bob.Click("Chat");
        Say(Bob, "buy gold here");
        moderator.Click("Chat");
        moderator.Hold(RowShowing(moderator, "buy gold"), 0.6f);
        moderator.Click("Ban");
        moderator.SavePicture("chat-ban");
        moderator.Click("Confirm ban");

        // Neither a length nor a reason was picked, so 3 hours and "Chat rule violation" are what
        // the form starts with.
        Bob.SeePart("Moderator Alice banned user Bob for 3 hours due to - Chat rule violation");
        Say(Bob, "let me in");
        Bob.SeePart("You are banned from this chat");
        Assert.Equal("let me in", Bob.Find<ChatView>().MessageInput.Text);
    }

    [Fact]
    public void APrivateChatShownTwicePollsUntilItsLastViewCloses()
    {
        var pair = Player.Module<ZelkChatModule>().GetOrCreatePrivateChatWithProfile(Other.ProfileId());
        Bob.Click("Leaderboards");
        Bob.Click("Top players");
        Bob.In<Leaderboards.LeaderboardUser>("Alice").Click("Avatar");
        Bob.Click("Message");
        Say(Bob, "Good game earlier! That last round was close.");
        Bob.Click("Smile");
        Bob.Click("laugh");
        Bob.In<SelectStickerPopup>().Click("Send");

        Alice.Click("Notifications");
        Alice.Click("Private");
        // Bob's text and his sticker make two unread messages.
        Alice.In<DialogUI>("Bob").See("2");
        Alice.Click("Sticker");
        Alice.WaitUntilGone("Choose a message to read it");
        Say(Alice, "Thanks! Rematch tonight?");
        Bob.See("Thanks! Rematch tonight?");
        Alice.SavePicture("private-messages");
        Assert.False(Alice.Find<DialogUI>().BadgeBody.Visible);

        // This opens a second view of the same chat above the first one.
        Alice.In<DialogUI>().Click("Avatar");
        Alice.In<UserInfoForm>().Click("Message");
        Alice.See("Private chat");
        Close(Alice);
        Close(Alice);
        // The two closes took away the second view and the user card. The first view remains, so
        // polling must go on and bring this message.
        Say(Bob, "Sure.");
        Alice.See("Sure.");
        Close(Alice);
        Alice.Wait(1);
        // With the last view closed, the chat has dropped its messages, which shows that the
        // polling has ended.
        Assert.Null(pair.CacheMessages);
    }

    [Fact]
    public void AnUnreadableGiftDrawsAnEmptySlotAndAnEmptyColourTableThePlainColour()
    {
        Player.MakeCurrent();
        ZelkScriptable.Get<ChatLocalConfig>().ColorTable.Clear();
        var bobId = Other.ProfileId();
        // The text "{oops" is not valid JSON. It is posted straight into the room because the gift
        // popup could not produce it.
        Backend.Run(call => new LocalBackend.Chat.ChatRoom(call, ZelkConstants.ChatGlobalID).Post(bobId, MessageContent.ITEM, "{oops"));
        Alice.Click("Chat");

        var row = Alice.Find<SimpleChatMessage>();
        Assert.Null(row.SlotDrawer.Sprite);
        Assert.Contains(ZelkScriptable.Get<ChatLocalConfig>().DefaultTextColor.ToHex(), row.Body.Text);
        Alice.Click("Claim");
        Alice.See("That item is no longer there.");
    }

    [Fact]
    public void OnlyEnterOrSendSendsWhileTheFieldsHookHearsEveryEndOfAnEdit()
    {
        Alice.Click("Chat");
        Bob.Click("Chat");
        var field = Alice.Find<ChatView>().MessageInput;
        Player.MakeCurrent();
        Assert.IsType<ZelkInputField>(field.Get<ZelkInputField>());
        // The hook is added beside the field's own behaviour before anything is typed, so it hears
        // the first edit too.
        var hook = field.SceneObject.Add(new EndsOfEdits());

        Alice.Type("Write a message", "hello");
        Alice.ClickAt(Alice.Find<ChatScroller>().ScreenRect.Center);
        // Two seconds leave time for a message sent by mistake to reach Bob.
        Alice.Wait(2);
        Bob.See("No messages yet. Say hello!");
        Assert.Equal(["hello"], hook.Texts);

        Alice.Click("Write a message");
        Alice.Press(Key.Enter);
        Bob.SeePart("] hello");
        // Enter ends the edit as well as sending, so the hook has heard "hello" twice, though Bob
        // got it once.
        Assert.Equal(["hello", "hello"], hook.Texts);
    }

    /// <summary>
    /// SeePart comes first to let the message arrive before Find looks for its row. The search uses
    /// the shown text, since Body.Text also holds markup.
    /// </summary>
    private static Element RowShowing(UiDriver player, string part)
    {
        player.SeePart(part);
        return player.Find<SimpleChatMessage>(row => row.Body.ShownText.Contains(part)).GetElement();
    }

    /// <summary>A behaviour built on the hook, as a window would build one.</summary>
    private sealed class EndsOfEdits : ZelkInputField
    {
        public List<string> Texts { get; } = [];

        protected override void OnEndEdit(string text) => Texts.Add(text);
    }
}
