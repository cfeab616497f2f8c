/*
 * Sends calls that the backend cannot use, and checks that it refuses them without failing and
 * without touching the data of others. The large test fills the database through SettleIn, takes a
 * snapshot with RowsOfOthers, posts 10,000 generated bodies as Mallory and compares a second
 * snapshot. The smaller tests post fixed bad bodies and look at the error that comes back.
 */
using System.Text.Json;
using TestKit;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class MalformedCallTests : SocialTest
{
    [Fact]
    public void TenThousandMalformedCallsFailCleanlyAndChangeNobodyElsesData()
    {
        var mallory = Backend.SignIn("Mallory");
        // SettleIn must finish before the first snapshot, because it writes rows for Alice, Bob
        // and Carol that would otherwise count as damage.
        var hostile = new HostileJson(mallory.Id, SettleIn(mallory));
        var before = RowsOfOthers(mallory);
        var functions = Backend.Instance.Functions.RequestTypes.ToArray();

        for (var i = 0; i < 10_000; i++)
        {
            (var name, var request) = functions[i % functions.Length];
            // The functions take turns, which spreads the calls evenly over them. Of the three
            // closing braces at the end, two close the interpolation and the third closes the JSON
            // object.
            var body = $$"""{"FunctionName":"{{name}}","FunctionParameter":{{hostile.Value(request)}}}""";
            var answer = mallory.Post("CloudScript/ExecuteFunction", body);
            Assert.True(answer.GetProperty("code").GetInt32() < 500, body);
        }

        var after = RowsOfOthers(mallory);
        // The first difference finds rows that were lost or altered, the second rows that were
        // added or altered.
        Assert.Empty(before.Except(after));
        Assert.Empty(after.Except(before));
    }

    [Fact]
    public void EveryWebCallAnswersABodyItCannotUseWithAnError()
    {
        // Keeps the shapes that are no JSON object, and adds an empty body, two that are cut off
        // and a string of 300,000 letters.
        string[] bodies =
        [
            .. HostileJson.WrongShapes.Where(shape => !shape.StartsWith('{')),
            "", "{", "{\"TitleId\":5", $"\"{new string('x', 300_000)}\"",
        ];
        string[] calls =
        [
            "Client/LoginWithCustomID", "Client/PurchaseItem", "CloudScript/ExecuteFunction", "Match/CreateMatchmakingTicket", "No/Such",
        ];
        foreach (var call in calls)
            Assert.All(bodies, body => Assert.InRange(Alice.Post(call, body).GetProperty("code").GetInt32(), 400, 404));
    }

    [Fact]
    public void ABrokenEscapeInsideCustomDataIsRefused()
    {
        var body = $$"""
            {"FunctionName":"SendNotificationToProfile","FunctionParameter":
             {"ToProfileID":"{{Alice.Id}}","NotificationTemplate":{"Title":"Hi","CustomData":{"a":"\ud800"} } } }
            """;

        // The refusal is not an error of the web call: it lies inside data, as the outcome of the
        // function.
        var answer = Alice.Post("CloudScript/ExecuteFunction", body).GetProperty("data");

        Assert.Equal(ErrorCode.INVALID_INPUT, answer.Deserialize<ExecuteFunctionResult>()!.GetZelkError()?.ZelkCode);
    }

    /// <summary>Gives Alice, Bob and Carol a life in every feature, and answers ids to aim at.</summary>
    private Dictionary<string, string[]> SettleIn(TestCaller caller)
    {
        var clan = Found(Alice, "Wolves", Bob);
        var privateChat = PrivateChatID.Between(Alice.Id, Bob.Id);
        Alice.Call(UpdateClanVisibilityMethod, new { ClanID = clan, Visibility = ClanVisibility.BY_REQUEST });
        Befriend(Alice, Bob);
        Carol.Call(SendFriendRequestMethod, new { FriendProfileID = Alice.Id });
        Carol.Call(SendClanJoinRequestMethod, new { ClanID = clan });
        // The clan needs a knife of its own, for InstanceOf looks one up under the clan's id
        // below.
        Bob.Call(TransferItemFromProfileToClanMethod, new { ClanID = clan, ItemInstanceID = InstanceOf(Bob.Id, "combat_knife") });
        Send(Alice, new { ChatID = privateChat, MessageBody = "psst", Visibility = "PRIVATE" });
        Alice.Buy("medkit", "GD", 60, storeId: "daily");
        Score(Alice.Id, 12);
        foreach (var function in Backend.Instance.Functions.RequestTypes.Keys.Where(name => name.StartsWith("Get")))
        {
            // Reading starts a player's calendars, tasks and pass.
            Alice.Execute(function, new { ProfileID = Alice.Id, ClanID = clan, TasksPoolID = "daily", BattlePassID = "frontline" });
        }

        string[] messages = [Say(Alice, Global, "hello"), Say(Bob, clan, "howl"), Gift(Alice, Global, "medkit", taggedId: Bob.Id)];
        string[] players = [Alice.Id, Bob.Id, Carol.Id, caller.Id];
        var notification = InboxOf(Alice)[0].InstanceID;
        return new()
        {
            ["Profile"] = players,
            ["Clan"] = [clan],
            ["Chat"] = [Global, clan, privateChat],
            ["MessageID"] = messages,
            ["Notification"] = [notification],
            ["ItemInstance"] = [.. new[] { Alice.Id, clan, caller.Id }.Select(owner => InstanceOf(owner, "combat_knife"))],
            ["Item"] = ["medkit", "crate_supply", "blueprint_helmet", "pack_rookie"],
            ["Code"] = ["GD", "GM", "EN"],
            ["Store"] = ["daily", "gear"],
            ["Statistic"] = [Kills, "ClanExp"],
            ["Pool"] = ["daily"],
            ["Task"] = ["check_in", "first_blood", "clan_roll_call", "hold_the_line"],
            ["Achievement"] = ["first_blood"],
            ["BattlePass"] = ["frontline"],
            ["Ticket"] = ["premium", "boost"],
            ["Calendar"] = ["welcome", "supply"],
            ["Event"] = ["champion_days", "black_market"],
            ["Role"] = ["admins", "members"],
            ["ID"] = [.. players, clan, notification, "avatar_rookie", "gold_pouch", "smile"],
        };
    }

    /// <summary>Every row of the database, but for indexes and those that name the caller or a clan that only they have been in.</summary>
    private List<string> RowsOfOthers(TestCaller caller) => Backend.Run(call =>
    {
        // Rows are told apart by their text: one that contains the caller's id, or the id of a
        // clan not called Wolves, is left out. If a call renamed Wolves, its rows would be missing
        // from the second snapshot only, and so still show up as a difference.
        string[] own = [caller.Id, .. call.Db.Query<string>("SELECT id FROM clans WHERE name <> 'Wolves'")];
        // The counters in sqlite_sequence also rise with the caller's own inserts, so they cannot
        // be compared.
        return call.Db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
            .Except(["rank_blocks", "sqlite_sequence"])
            .SelectMany(table => call.Db.Query<dynamic>($"SELECT * FROM {table}").Select(row => $"{table} {row}"))
            .Where(row => !own.Any(row.Contains))
            .ToList();
    });
}
