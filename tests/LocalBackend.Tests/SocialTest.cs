/*
 * Adds Carol to the players of BackendTest and offers short steps for clans, chats, gifts, friends
 * and scores. Most steps send real requests as a given caller, while InstanceOf reads inventories
 * directly and so can name items of any owner.
 */
using LocalBackend.Frame;
using TestKit;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

/// <summary>A backend with three players, and the steps that social stories share.</summary>
public abstract class SocialTest : BackendTest
{
    protected const string Global = ZelkConstants.ChatGlobalID;
    protected const string Kills = "1v1 Most Kills";

    protected SocialTest() => Carol = Backend.SignIn("Carol");

    protected TestCaller Carol { get; }

    /// <summary>
    /// Members join one after another in the order given, which needs a clan that is still open to
    /// them. The returned id also serves as the clan's chat id and as the owner id of its
    /// inventory.
    /// </summary>
    protected static string Found(TestCaller founder, string name, params TestCaller[] members)
    {
        var clanId = founder.Call<FunctionCreateClanResult>(CreateClanMethod, new { DisplayName = name }).ClanID!;
        Array.ForEach(members, member => member.Call(JoinToClanMethod, new { ClanID = clanId }));
        return clanId;
    }

    protected static string Say(TestCaller sender, string chatId, string text) => Send(sender, new { ChatID = chatId, MessageBody = text });

    protected static string Send(TestCaller sender, object request) =>
        sender.Call<FunctionSendChatMessageResult>(SendMessageToChatMethod, request).Message!.MessageID;

    protected static List<ChatMessage> Read(TestCaller reader, string chatId, int count = 100) =>
        reader.Call<FunctionChatMessagesResult>(GetMessagesFromChatMethod, new { ChatID = chatId, Count = count }).Messages;

    protected static List<ZelkNotification> InboxOf(TestCaller player) =>
        player.Call<FunctionGetNotificationsResult>(GetNotificationsMethod).Notifications;

    /// <summary>
    /// The request has to come first: accepting one that was never sent is refused with
    /// INVALID_INPUT.
    /// </summary>
    protected static void Befriend(TestCaller asker, TestCaller other)
    {
        asker.Call(SendFriendRequestMethod, new { FriendProfileID = other.Id });
        other.Call(AcceptFriendRequestMethod, new { FriendProfileID = asker.Id });
    }

    /// <summary>
    /// Takes the first match and throws if the owner has no such item.
    /// </summary>
    protected string InstanceOf(string ownerId, string itemId) =>
        Backend.Run(call => call.InventoryOf(ownerId).AllOf(itemId)[0].ItemInstanceId);

    /// <summary>
    /// The item must be the sender's own. Without taggedId the gift is not reserved for anyone.
    /// </summary>
    protected string Gift(TestCaller sender, string chatId, string itemId, string? taggedId = null) => Send(sender, new
    {
        ChatID = chatId,
        ContentType = "ITEM",
        ItemInstanceID = InstanceOf(sender.Id, itemId),
        ReceiverProfileID = taggedId,
    });

    /// <summary>
    /// Goes through the title because players may not add to this statistic themselves.
    /// </summary>
    protected void Score(string profileId, int kills) =>
        Backend.Title.Call(AddStatisticMethod, new { ProfileID = profileId, StatisticName = Kills, StatisticValue = kills });
}
