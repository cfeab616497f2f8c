/*
 * Runs a table of forbidden social calls on chats, clans, friends, statistics and notifications,
 * and checks both the error code of each and that the database is the same afterwards. The first
 * half builds a world in which every request names things that exist, so that a refusal has the
 * intended cause. The table is then built, the database is written out as text, the calls are made
 * and the text is compared. The steps come from SocialTest, and their order matters because later
 * ones depend on earlier ones.
 */
using TestKit;
using static Zelk.Contracts.AzureFunctions;
using static Zelk.Contracts.ErrorCode;

namespace LocalBackend.Tests;

public sealed class SocialRightsTests : SocialTest
{
    /// <summary>
    /// A row holds the caller, the function, the request and the one code expected. The exact code
    /// matters because similar calls fail for different reasons: Carol offering Bob's medkit gets
    /// ITEM_INSTANCE_NOT_FOUND, while offering her own crate_supply gets ITEM_NOT_AVAILABLE.
    /// </summary>
    [Fact]
    public void ForbiddenCallsAreRefusedAndChangeNothing()
    {
        var officer = Backend.SignIn("Olga");
        // Bob and Olga have to join before the visibility changes below, since joining a
        // BY_REQUEST clan is answered with CLAN_IS_CLOSED, as Carol's row shows. Bob keeps the
        // role he joins with and stands for members without special rights.
        var clan = Found(Alice, "Wolves", Bob, officer);
        // Olga stands between founder and member. Her rows show that an officer may not kick
        // Alice, make Bob an admin or disband the clan.
        Alice.Call(ChangeClanMemberRoleMethod, new { ClanID = clan, ProfileIDToChange = officer.Id, NewRoleID = "officers" });
        Alice.Call(UpdateClanVisibilityMethod, new { ClanID = clan, Visibility = "BY_REQUEST" });
        // The clan must own a scrap_alloy, because Bob's row looks up the clan's first one with
        // InstanceOf, which throws when there is none.
        Alice.Call(TransferItemFromProfileToClanMethod, new { ClanID = clan, ItemInstanceID = InstanceOf(Alice.Id, "scrap_alloy") });
        // Alice and Bob are friends, so the refusal of her gift notification to him cannot be put
        // down to their being strangers.
        Befriend(Alice, Bob);
        // The id follows from the two player ids, so Carol can name this chat without taking part
        // in it. Her rows try to read it and to write to it.
        var pair = PrivateChatID.Between(Alice.Id, Bob.Id);
        // Bob's rows try to edit and to delete this message, which is Alice's.
        var said = Say(Alice, Global, "hello");
        // Bob claims this gift below, before the table runs, so his second claim in the table
        // meets ITEM_NOT_AVAILABLE.
        var claimed = Gift(Alice, Global, "medkit");
        // This gift is tagged for Bob and stays unclaimed. Carol's claim therefore fails on
        // rights, and Alice's edit is blocked although the message is her own.
        var forBob = Gift(Alice, Global, "combat_knife", Bob.Id);
        Bob.Call(ClaimItemFormMessageMethod, new { ChatID = Global, MessageID = claimed });
        // Relies on a new player's inbox starting with a notification that carries a reward. Bob's
        // row sends this same id and gets NOTIFICATION_NOT_FOUND, since it is not in his inbox.
        var welcome = InboxOf(Alice)[0].InstanceID;
        // The reward is taken once here so that claiming it again in the table gives
        // ALREADY_REWARDED.
        Alice.Call(ClaimNotificationRewardMethod, new { ID = welcome });
        // Carries 5 GD, which a player may not hand out through a notification. Carol's row sends
        // a bare title instead, and is refused as well.
        var gold = new { Title = "Gift", RewardObject = new { BundledVirtualCurrencies = new { GD = 5 } } };

        (TestCaller Who, string Function, object Request, ErrorCode Why)[] forbidden =
        [
            (Carol, GetMessagesFromChatMethod, new { ChatID = pair, Count = 9 }, NOT_ENOUGH_RIGHTS),
            (Carol, GetMessagesFromChatMethod, new { ChatID = clan, Count = 9 }, NOT_ENOUGH_RIGHTS),
            (Carol, SendMessageToChatMethod, new { ChatID = pair, MessageBody = "x", Visibility = "PRIVATE" }, NOT_ENOUGH_RIGHTS),
            (Carol, SendMessageToChatMethod, new { ChatID = clan, MessageBody = "x" }, NOT_ENOUGH_RIGHTS),
            (Carol, SendMessageToChatMethod, new { ChatID = Global, MessageBody = "x", Target = "SYSTEM" }, NOT_ENOUGH_RIGHTS),
            (Carol, SendMessageToChatMethod, new { ChatID = Global, ContentType = "STICKER", StickerID = "none" }, STICKER_NOT_FOUND),
            (
                Carol,
                SendMessageToChatMethod,
                new { ChatID = Global, ContentType = "ITEM", ItemInstanceID = InstanceOf(Bob.Id, "medkit") },
                ITEM_INSTANCE_NOT_FOUND),
            (
                Carol,
                SendMessageToChatMethod,
                new { ChatID = Global, ContentType = "ITEM", ItemInstanceID = InstanceOf(Carol.Id, "crate_supply") },
                ITEM_NOT_AVAILABLE),
            (Bob, ModifyChatMessageMethod, new { ChatID = Global, MessageID = said, TextToEdit = "x" }, NOT_ENOUGH_RIGHTS),
            (Alice, ModifyChatMessageMethod, new { ChatID = Global, MessageID = forBob, TextToEdit = "{}" }, ACTION_BLOCKED),
            (Bob, DeleteChatMessageMethod, new { ChatID = Global, MessageID = said }, NOT_ENOUGH_RIGHTS),
            (
                Bob,
                BanProfileInChatMethod,
                new { ChatID = Global, ProfileIDForBan = Alice.Id, BanHours = 1, Reason = "x" },
                NOT_ENOUGH_RIGHTS),
            (Bob, ClaimItemFormMessageMethod, new { ChatID = Global, MessageID = claimed }, ITEM_NOT_AVAILABLE),
            (Carol, ClaimItemFormMessageMethod, new { ChatID = Global, MessageID = forBob }, NOT_ENOUGH_RIGHTS),
            (Carol, UpdateProfileDisplayNameMethod, new { DisplayName = "system" }, DISPLAY_NAME_NOT_AVAILABLE),
            (Carol, GetDialogListMethod, new { ProfileID = Alice.Id }, NOT_ENOUGH_RIGHTS),

            (Bob, KickClanMemberMethod, new { ClanID = clan, ProfileIDToKick = Alice.Id }, NOT_ENOUGH_RIGHTS),
            (Bob, KickClanMemberMethod, new { ProfileID = Alice.Id, ClanID = clan, ProfileIDToKick = officer.Id }, NOT_ENOUGH_RIGHTS),
            (officer, KickClanMemberMethod, new { ClanID = clan, ProfileIDToKick = Alice.Id }, NOT_ENOUGH_RIGHTS),
            (
                officer,
                ChangeClanMemberRoleMethod,
                new { ClanID = clan, ProfileIDToChange = Bob.Id, NewRoleID = "admins" },
                NOT_ENOUGH_RIGHTS),
            (officer, DisbandClanMethod, new { ClanID = clan }, NOT_ENOUGH_RIGHTS),
            (Alice, LeaveClanMethod, new { ClanID = clan }, ACTION_BLOCKED),
            (Alice, ChangeClanMemberRoleMethod, new { ClanID = clan, ProfileIDToChange = Alice.Id, NewRoleID = "members" }, ACTION_BLOCKED),
            (Bob, UpdateClanDisplayNameMethod, new { ClanID = clan, DisplayName = "Sheep" }, NOT_ENOUGH_RIGHTS),
            (Bob, InviteToClanMethod, new { ID = Carol.Id }, NOT_ENOUGH_RIGHTS),
            (Bob, CreateClanMethod, new { DisplayName = "Second" }, ACTION_BLOCKED),
            (
                Bob,
                TransferItemFromClanToProfileMethod,
                new { ClanID = clan, ItemInstanceID = InstanceOf(clan, "scrap_alloy") },
                NOT_ENOUGH_RIGHTS),
            (
                Bob,
                TransferItemFromProfileToClanMethod,
                new { ClanID = clan, ItemInstanceID = InstanceOf(Carol.Id, "medkit") },
                ITEM_INSTANCE_NOT_FOUND),
            (Bob, ResetClanTasksMethod, new { ClanID = clan }, NOT_ENOUGH_RIGHTS),
            (Carol, CreateClanMethod, new { DisplayName = " wolves " }, DISPLAY_NAME_NOT_AVAILABLE),
            (Carol, JoinToClanMethod, new { ClanID = clan }, CLAN_IS_CLOSED),
            (Carol, AcceptClanInvationMethod, new { ClanID = clan }, NOT_ENOUGH_RIGHTS),
            (Carol, GetClanInventoryMethod, new { ID = clan }, NOT_ENOUGH_RIGHTS),
            (Alice, AcceptClanJoinRequestMethod, new { ClanID = clan, ProfileIDToJoin = Carol.Id }, NOT_ENOUGH_RIGHTS),
            (Alice, AddClanCurrencyMethod, new { ClanID = clan, Code = "GD", Amount = 5 }, NOT_ENOUGH_RIGHTS),
            (Alice, SubtractClanCurrencyMethod, new { ClanID = clan, Code = "GD", Amount = -5 }, INVALID_INPUT),
            (Bob, SubtractClanCurrencyMethod, new { ClanID = clan, Code = "GD", Amount = 5 }, NOT_ENOUGH_RIGHTS),
            (Carol, AddClanTaskPointsMethod, new { ClanID = clan, TaskID = "clan_drill", Points = 1 }, NOT_ENOUGH_RIGHTS),
            (Alice, GrantItemsToClanMethod, new { ClanID = clan, ItemsIDs = new[] { "medkit" } }, NOT_ENOUGH_RIGHTS),
            (Alice, AddExperienceToClanMethod, new { ClanID = clan, ExpToAdd = 5 }, NOT_ENOUGH_RIGHTS),

            (Carol, AcceptFriendRequestMethod, new { FriendProfileID = Alice.Id }, INVALID_INPUT),
            (Carol, SendFriendRequestMethod, new { FriendProfileID = Carol.Id }, INVALID_INPUT),
            (Carol, ForceAddFriendMethod, new { FriendProfileID = Alice.Id }, NOT_ENOUGH_RIGHTS),
            (Alice, AddStatisticMethod, new { StatisticName = Kills, StatisticValue = 5 }, NOT_ENOUGH_RIGHTS),
            (Alice, UpdateStatisticMethod, new { StatisticName = "PlayerExp", StatisticValue = 5 }, NOT_ENOUGH_RIGHTS),
            (Alice, UpdateClanStatisticMethod, new { ClanID = clan, StatisticName = "ClanExp", StatisticValue = 5 }, NOT_ENOUGH_RIGHTS),
            (Alice, SendNotificationToProfileMethod, new { ToProfileID = Bob.Id, NotificationTemplate = gold }, NOT_ENOUGH_RIGHTS),
            (
                Carol,
                SendNotificationToProfileMethod,
                new { ToProfileID = Bob.Id, NotificationTemplate = new { Title = "x" } },
                NOT_ENOUGH_RIGHTS),
            (Alice, ClaimNotificationRewardMethod, new { ID = welcome }, ALREADY_REWARDED),
            (Bob, ClaimNotificationRewardMethod, new { ID = welcome }, NOTIFICATION_NOT_FOUND),
            (Bob, RemoveNotificationMethod, new { ID = InboxOf(Bob)[0].InstanceID }, ACTION_BLOCKED),
        ];

        // Taken after the table is built, because the rows call InstanceOf and InboxOf while they
        // are being created. Nothing those lookups do can count as a change made by a forbidden
        // call.
        var before = Everything();
        // Assert.All goes through every row and reports the failures together, so one wrong code
        // does not hide the rest.
        Assert.All(forbidden, row => Assert.Equal(row.Why, row.Who.Refused(row.Function, row.Request)));
        // One comparison covers the whole table: it shows that something was written, but not by
        // which row. Even a changed counter or timestamp in a table would fail it.
        Assert.Equal(before, Everything());
    }

    /// <summary>
    /// Table names are read from the schema, so a new table is covered without a change here.
    /// Joining inside Run reads the lazy queries to the end while the call is still open. Each
    /// record becomes one line, which makes a difference easy to find.
    /// </summary>
    private string Everything() => Backend.Run(call => string.Join('\n', call.Db
        .Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
        .SelectMany(table => call.Db.Query<dynamic>($"SELECT * FROM {table}"))));
}
