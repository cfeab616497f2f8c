/*
 * Checks chat behaviour as players see it: message order and edits, gifts carried by messages,
 * unread counts, and bans. Players act through backend calls or the inherited helpers, and a
 * different player often reads the result, so that what is stored is compared and not just the
 * sender's answer. Gift tests also count items, because an item leaves its owner while its message
 * is waiting to be claimed.
 */
using LocalBackend.Chat;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class ChatTests : SocialTest
{
    [Fact]
    public void AChatAnswersItsLatestMessagesOldestFirstWithIdsThatSurviveEdits()
    {
        Say(Alice, Global, "one");
        // Bob names Alice as the sender, but the message must still appear under his own name,
        // which the expected list below confirms.
        var second = Send(Bob, new { ChatID = Global, MessageBody = "two", SenderProfileID = Alice.Id });
        var third = Say(Alice, Global, "three");
        Bob.Call(ModifyChatMessageMethod, new { ChatID = Global, MessageID = second, TextToEdit = "oh shit\ntwo" });
        Alice.Call(DeleteChatMessageMethod, new { ChatID = Global, MessageID = third });

        // Asking for two messages leaves out "one". The edit is masked and its line break turned
        // into a space, while the deleted message keeps its id and place with an empty body.
        Assert.Equal(
            [(second, "Bob", "oh **** two", MessageState.MODIFIED), (third, "Alice", "", MessageState.DELETED)],
            Read(Carol, Global, 2)
                .Select(message => (message.MessageID, message.Sender!.DisplayName!, message.ContentRawData!, message.State)));
    }

    [Fact]
    public void AGiftMovesOnceAndComesBackWhenItsMessageGoes()
    {
        var knife = Gift(Alice, Global, "combat_knife");
        Assert.Equal(0, Backend.CountOf(Alice.Id, "combat_knife"));
        Bob.Call(ClaimItemFormMessageMethod, new { ChatID = Global, MessageID = knife });
        // The knife already belongs to Bob, so deleting its message must not return it: he holds
        // his own and the gift, and Alice has none.
        Alice.Call(DeleteChatMessageMethod, new { ChatID = Global, MessageID = knife });
        Assert.Equal((0, 2), (Backend.CountOf(Alice.Id, "combat_knife"), Backend.CountOf(Bob.Id, "combat_knife")));

        Alice.Call(DeleteChatMessageMethod, new { ChatID = Global, MessageID = Gift(Alice, Global, "medkit") });
        Assert.Equal(3, Backend.CountOf(Alice.Id, "medkit"));

        Gift(Alice, Global, "medkit");
        Wait(TimeSpan.FromDays(11));
        // The array only supplies the number of repetitions. After eleven days, this many
        // announcements fill the number of messages kept, so the unclaimed gift's message drops
        // out and the medkit must return to Alice, making three again.
        Backend.Run(
            call => Array.ForEach(new int[ChatConfigData.DefaultDontRemoveCount], _ => new ChatRoom(call, Global).Announce("news")));
        Assert.Equal(ChatConfigData.DefaultDontRemoveCount, Read(Bob, Global, 1000).Count);
        Assert.Equal(3, Backend.CountOf(Alice.Id, "medkit"));
    }

    [Fact]
    public void PrivateMessagesCountAsUnreadUntilCleared()
    {
        var pair = PrivateChatID.Between(Bob.Id, Alice.Id);
        Send(Alice, new { ChatID = pair, MessageBody = "psst", Visibility = "PRIVATE" });
        Send(Alice, new { ChatID = pair, MessageBody = "hey", Visibility = "PRIVATE" });

        var dialog = Assert.Single(Bob.Call<FunctionGetDialogListResult>(GetDialogListMethod).DialogList);
        // Two messages make one dialog that shows the later text and counts both as unread. Only
        // the receiver has a badge, and it is cleared by the other player's id, not the chat's.
        Assert.Equal(("Alice", "hey", 2), (dialog.InterlocutorProfile!.DisplayName, dialog.LastMessage!.ContentRawData, dialog.BadgeCount));
        Assert.Equal(0, Alice.Call<FunctionBadgeResult>(GetDialogBadgeMethod).Count);
        Bob.Call(ClearDialogBadgeMethod, new { ID = Alice.Id });
        Assert.Equal(0, Bob.Call<FunctionBadgeResult>(GetDialogBadgeMethod).Count);
    }

    [Fact]
    public void ABanSilencesOneChatUntilItEnds()
    {
        Backend.Instance.Host.Administrators.Add(Alice.Id);
        Alice.Call(BanProfileInChatMethod, new { ChatID = Global, ProfileIDForBan = Bob.Id, BanHours = 3, Reason = "spam" });

        Assert.Equal("Moderator Alice banned user Bob for 3 hours due to - spam", Read(Bob, Global)[0].ContentRawData);
        Assert.Equal(ErrorCode.CHAT_BAN, Bob.Refused(SendMessageToChatMethod, new { ChatID = Global, MessageBody = "x" }));
        Say(Bob, "en", "still here");
        // The ban lasts three hours, so it must already be over when exactly three hours have
        // passed.
        Wait(TimeSpan.FromHours(3));
        Say(Bob, Global, "back");
    }

    [Fact]
    public void AnAutomaticBanOutlastsTheRefusedMessage()
    {
        Backend.Instance.Content.Get<ChatConfigData>().AutoBan = true;
        Assert.Equal(ErrorCode.CHAT_BAN, Bob.Refused(SendMessageToChatMethod, new { ChatID = Global, MessageBody = "shit" }));
        // This text is harmless, so its refusal proves that the ban was stored although the call
        // that caused it was itself refused.
        Assert.Equal(ErrorCode.CHAT_BAN, Bob.Refused(SendMessageToChatMethod, new { ChatID = Global, MessageBody = "sorry" }));
    }
}
