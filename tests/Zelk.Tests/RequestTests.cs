/*
 * Records requests as lines of text and compares them with literal lists, in order. The
 * constructor sets an interceptor that adds a line to the calls list and returns null, so the
 * local backend still answers. It is set after the base constructor has run, so requests sent
 * there are not recorded. A test that sets up more players must clear the list before the calls it
 * wants to compare.
 */
using System.Text.Json.Nodes;
using TestKit;
using Zelk.Contracts.CustomData.Samples;

namespace Zelk.Tests;

/// <summary>What leaves the client, letter for letter. Both ends share the records, so no round trip would show a changed key.</summary>
public sealed class RequestTests : ClientTest
{
    /// <summary>
    /// Both handlers do nothing, so a call with a made-up ID such as "P" may be refused without
    /// failing the test; just the request matters.
    /// </summary>
    private static readonly FunctionReply Ignored = new(_ => { }, _ => { });

    /// <summary>Every call as its function's name and its members, without those that are null.</summary>
    private readonly List<string> calls = [];

    public RequestTests() => Backend.Intercept = request =>
    {
        var body = JsonNode.Parse(request.Content!.ReadAsStringAsync().Result)!;
        // A function call carries its name and its arguments in a wrapper, so the arguments are
        // unwrapped; another request is its own parameter and is named by its path.
        var parameter = body["FunctionName"] is null ? body : body["FunctionParameter"];
        // Sorting by ordinal makes the line independent of the order in which members are
        // declared. Dropping nulls means that a null member and a missing one look the same here.
        var members = parameter?.AsObject().Where(member => member.Value is not null).OrderBy(member => member.Key, StringComparer.Ordinal)
            .Select(member => $" {member.Key}={member.Value!.ToJsonString()}");
        // A BanProfile call with Reason "why", Hours 2 and ProfileID "P" becomes BanProfile
        // Hours=2 ProfileID='P' Reason='why'. Single quotes keep the expected texts free of
        // escapes.
        calls.Add($"{body["FunctionName"] ?? request.RequestUri!.AbsolutePath}{string.Concat(members ?? [])}".Replace('"', '\''));
        return null;
    };

    /// <summary>
    /// Spellings such as StartPostion and UpdateInvertoryItemDataByKey are part of what is sent, so
    /// changing one on the client alone changes the request. Enumeration values go out as names,
    /// not numbers.
    /// </summary>
    [Fact]
    public void KeysEnumerationsAndAbsentProfilesAreThoseThatTheFunctionsExpect()
    {
        // One request serves both leaderboard calls: its start position of 7 is sent by the first,
        // while the call around a profile sends 0.
        var page = new ZelkGetLeaderboardRequest { StatisticName = "Kills", MaxCount = 5, StartPosition = 7 };
        FabExecuter.Get<FabItems>().FetchItems(Ignored);
        FabExecuter.Get<FabItems>().GrantItems("P", ["a"], containPack: true, Ignored);
        FabExecuter.Get<FabInventory>().UpdateItemDataByKey("P", "I", "k", "v", Ignored);
        FabExecuter.Get<FabProfile>().BanProfile("P", "why", 2, Ignored);
        FabExecuter.Get<FabProfile>().GetLevelTable("P", Ignored);
        FabExecuter.Get<FabChat>().GetStickersPack(Ignored);
        FabExecuter.Get<FabChat>().BanProfileInChat("P", "Q", "en", 3, "why", Ignored);
        FabExecuter.Get<FabEvents>().GetEventsBadge("fun", Ignored);
        FabExecuter.Get<FabClan>().ModifyTasksPoint("P", "C", "T", 4, ModifyMethod.UPDATE, Ignored);
        FabExecuter.Get<FabClan>().UpdateVisibility("P", "C", ClanVisibility.BY_REQUEST, Ignored);
        FabExecuter.Get<FabProfileTasks>().ModifyTasksPoint("P", "daily", ModifyMethod.ADD, new() { ["T"] = 1 }, Ignored);
        FabExecuter.Get<FabLeaderboard>().GetLeaderboard("P", page, Ignored);
        FabExecuter.Get<FabLeaderboard>().GetLeaderboardAroundProfile("P", page, Ignored);
        Profile.UpdateOnlineState();
        World.Step();

        Assert.Equal(
            [
                "FetchItems",
                "GrantItemsToProfile ContainPack=true ItemsIDs=['a'] ProfileID='P'",
                "UpdateInvertoryItemDataByKey DataKey='k' DataValue='v' InventoryItemID='I' ProfileID='P'",
                "BanProfile Hours=2 ProfileID='P' Reason='why'",
                "GetProfileLevelTable Key='ZelkLevelTable' ProfileID='P'",
                "GetChatStickersPack",
                "BanProfileInChat BanHours=3 ChatID='en' ProfileID='P' ProfileIDForBan='Q' Reason='why'",
                "GetEventBadge ActiveOnly=false ByCategory='fun'",
                "AddClanTaskPoints ClanID='C' Method='UPDATE' Points=4 ProfileID='P' TaskID='T'",
                "UpdateClanVisibility ClanID='C' ProfileID='P' Visibility='BY_REQUEST'",
                "AddProfileMuliplyTaskPoints Method='ADD' ModifyPair={'T':1} ProfileID='P' TasksPoolID='daily'",
                "GetLeaderboard MaxCount=5 ProfileID='P' StartPostion=7 StatisticName='Kills'",
                "GetLeaderboardAroundPlayer MaxCount=5 ProfileID='P' StartPostion=0 StatisticName='Kills'",
                $"UpdateProfileOnlineState OnlineThreshold=60000 ProfileID='{Profile.ProfileID}'",
            ],
            calls);
    }

    /// <summary>
    /// The offset is in milliseconds: 5.5 hours × 3,600,000 = 19,800,000. The key is TimeZone in
    /// some calls and TimeZoneOffset in the purchase calls, the tasks badge sends 0, and the
    /// special offers send no zone.
    /// </summary>
    [Fact]
    public void OnlyCallsThatDependOnThePlayersDayCarryTheZone()
    {
        var player = Backend.AddPlayer("Easterner", options => options with { Clock = World.Clock.InZone(TimeSpan.FromHours(5.5)) });
        // Adding the player sends requests of its own, which must not count.
        calls.Clear();

        FabExecuter.Get<FabBattlePass>().GetRewardFromInstance("P", "B", 3, isPremium: true, Ignored);
        FabExecuter.Get<FabCalendar>().PickupReward("P", "C", 2, Ignored);
        FabExecuter.Get<FabProfileTasks>().RegenerateNewTasks("P", "daily", Ignored);
        FabExecuter.Get<FabProfileTasks>().GetProfileTasksBadge("P", "daily", Ignored);
        FabExecuter.Get<FabStore>().GetSpecialOffers("P", Ignored);
        // This one purchase accounts for the last five expected lines: the step before, the
        // purchase itself, the step after, and two reads of the currency.
        World.Succeed<ZelkPurchaseStoreItemResult>(done =>
            player.Module<ZelkStoreModule>().PurchaseStoreItem("pack_rookie", "crates", "GM", 20, done));

        // Shared by the steps before and after the purchase. IsPack can stand in front of it
        // because "IsPack" sorts before "ItemID".
        var order = $"ItemID='pack_rookie' ProfileID='{player.ProfileId()}' StoreID='crates' TimeZoneOffset=19800000";
        Assert.Equal(
            [
                "GetRewardFromBattlePassInstance BattlePassID='B' IsPremium=true LevelIndex=3 ProfileID='P' TimeZone=19800000",
                "PickupCalendarReward CalendarID='C' Index=2 ProfileID='P' TimeZone=19800000",
                "ResetProfileTasks ProfileID='P' TasksPoolID='daily' TimeZone=19800000",
                "GetProfileTasksBadge ProfileID='P' TasksPoolID='daily' TimeZone=0",
                "GetSpecialOffers ProfileID='P'",
                $"PreStorePurchaseProccess {order}",
                "/Client/PurchaseItem CatalogVersion='ZelkItems' ItemId='pack_rookie' Price=20 StoreId='crates' VirtualCurrency='GM'",
                $"PostStorePurchaseProccess IsPack=true {order}",
                $"GetProfileVirtualCurrency ProfileID='{player.ProfileId()}'",
                $"GetProfileVirtualCurrency ProfileID='{player.ProfileId()}'",
            ],
            calls);
    }

    [Fact]
    public void ANotificationKeepsTheMembersOfTheTitlesOwnClass()
    {
        // The custom data is of a class that belongs to the title, so its TestInt must survive the
        // trip to the backend and back.
        var template = new ProfileNotificationTemplate { Title = "Hi", CustomData = new NotificationData1 { TestInt = 7 } };
        FunctionSendNotificationResult? sent = null;

        // The reply arrives later, so the handler stores it and the loop below runs the world
        // until it is there; a refusal fails the test with its message.
        FabExecuter.Get<FabNotification>().SendNotificationToProfile(Profile.ProfileID, Profile.ProfileID, template, FunctionReply.Decoding(
            (FunctionSendNotificationResult answer) => sent = answer, error => Assert.Fail(error.Message)));
        World.RunUntil(() => sent is not null);

        Assert.Equal(7, sent!.Notification!.GetCustomData<NotificationData1>()!.TestInt);
        // No class name travels with the data, so the reader has to name the type, as
        // GetCustomData does above. The pattern also demands that the raw data is not empty and
        // contains no quotation mark, so it cannot be plain JSON text of the object.
        Assert.Matches(
            """^{"ID":.*"Reward":null,"CustomDataClassName":null,"CustomRawData":"[^"]+"}$""", JsonPlugin.ToJson(sent.Notification));
    }
}
