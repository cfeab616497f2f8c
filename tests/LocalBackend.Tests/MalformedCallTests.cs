using System.Text.Json;
using LocalBackend.Frame;
using TestKit;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class MalformedCallTests : SocialTest
{
    private static readonly string[] WrongShapes =
    [
        "null", "{}", "[]", "[null]", "{\"a\":null}", "true", "1e99", "\"\\ud800\"", "[[[[]]]]",
    ];
    private static readonly string[] Numbers = ["0", "1", "-1", "3", "100", "2147483647", "-2147483648"];

    private readonly Random random = new(7);

    [Fact]
    public void TenThousandMalformedCallsFailCleanlyAndChangeNobodyElsesData()
    {
        TestCaller mallory = Backend.SignIn("Mallory");
        string[] bystanders = SettleIn();
        string[] ids = [.. bystanders, .. KnownIds(mallory)];
        string[] texts = [.. ids, "", " ", "'; DROP TABLE accounts; --", "../../x", "{0}", "%", "\0", new string('x', 5000)];
        List<string> before = RowsOfOthers(mallory);
        var functions = Backend.Instance.Functions.RequestTypes.ToArray();

        for (int i = 0; i < 10_000; i++)
        {
            (string name, Type request) = functions[i % functions.Length];
            string body = $$"""{"FunctionName":"{{name}}","FunctionParameter":{{Value(request, texts, mallory)}}}""";
            JsonElement answer = mallory.Post("CloudScript/ExecuteFunction", body);
            Assert.True(answer.GetProperty("code").GetInt32() < 500, body);
        }

        List<string> after = RowsOfOthers(mallory);
        Assert.Empty(before.Except(after));
        Assert.Empty(after.Except(before));
    }

    [Fact]
    public void EveryWebCallAnswersABodyItCannotUseWithAnError()
    {
        string[] bodies =
        [
            .. WrongShapes.Where(shape => !shape.StartsWith('{')), "", "{", "{\"TitleId\":5", $"\"{new string('x', 300_000)}\"",
        ];
        string[] calls =
        [
            "Client/LoginWithCustomID", "Client/PurchaseItem", "CloudScript/ExecuteFunction", "Match/CreateMatchmakingTicket", "No/Such",
        ];
        foreach (string call in calls)
        {
            Assert.All(bodies, body => Assert.InRange(Alice.Post(call, body).GetProperty("code").GetInt32(), 400, 404));
        }
    }

    [Fact]
    public void ABrokenEscapeInsideCustomDataIsRefused()
    {
        string body = $$"""
            {"FunctionName":"SendNotificationToProfile","FunctionParameter":
             {"ToProfileID":"{{Alice.Id}}","NotificationTemplate":{"Title":"Hi","CustomData":{"a":"\ud800"} } } }
            """;

        JsonElement answer = Alice.Post("CloudScript/ExecuteFunction", body).GetProperty("data");

        Assert.Equal(ErrorCode.INVALID_INPUT, answer.Deserialize<ExecuteFunctionResult>()!.GetZelkError()?.ZelkCode);
    }

    /// <summary>Mostly the right shape with hostile values, so that calls get past their first check.</summary>
    private string Value(Type type, string[] texts, TestCaller caller)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (random.Next(25) == 0)
        {
            return Pick(WrongShapes);
        }

        string Several(Func<string> one) => string.Join(',', Enumerable.Range(0, random.Next(3)).Select(_ => one()));
        string Member(System.Reflection.PropertyInfo member) => member.Name == "ProfileID" && random.Next(4) > 0
            ? $"\"ProfileID\":\"{caller.Id}\""
            : $"\"{member.Name}\":{Value(member.PropertyType, texts, caller)}";

        Type[] inner = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        return type == typeof(string) ? JsonSerializer.Serialize(Pick(texts))
            : type == typeof(bool) ? Pick(["true", "false"])
            : type.IsValueType ? Pick(Numbers)
            : inner.Length == 1 ? $"[{Several(() => Value(inner[0], texts, caller))}]"
            : inner.Length == 2 ? $"{{{Several(() => $"{JsonSerializer.Serialize(Pick(texts))}:{Value(inner[1], texts, caller)}")}}}"
            : $"{{{string.Join(',', type.GetProperties().Where(member => member.CanWrite).Select(Member))}}}";
    }

    private string Pick(string[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Ids that mean something: the players, their items, and a few from every content file.</summary>
    private IEnumerable<string> KnownIds(TestCaller caller)
    {
        IEnumerable<string> ContentIds(string file) => System.Text.RegularExpressions.Regex
            .Matches(File.ReadAllText(file), "\"(?:I[Dd]|Code)\": \"([^\"]+)\"").Select(match => match.Groups[1].Value).Take(2);

        string[] players = [Alice.Id, Bob.Id, caller.Id];
        return players
            .Concat(players.SelectMany(id => Backend.Run(call => call.InventoryOf(id).All()).Take(2).Select(item => item.ItemInstanceId)))
            .Concat(Directory.GetFiles(Backend.Instance.Options.ContentFolder).Order().SelectMany(ContentIds));
    }

    /// <summary>Gives Alice, Bob and Carol a life in every feature, and answers the ids of what is theirs.</summary>
    private string[] SettleIn()
    {
        string clan = Found(Alice, "Wolves", Bob);
        string privateChat = PrivateChatID.Between(Alice.Id, Bob.Id);
        Alice.Call(UpdateClanVisibilityMethod, new { ClanID = clan, Visibility = ClanVisibility.BY_REQUEST });
        Befriend(Alice, Bob);
        Carol.Call(SendFriendRequestMethod, new { FriendProfileID = Alice.Id });
        Carol.Call(SendClanJoinRequestMethod, new { ClanID = clan });
        Bob.Call(TransferItemFromProfileToClanMethod, new { ClanID = clan, ItemInstanceID = InstanceOf(Bob.Id, "combat_knife") });
        Send(Alice, new { ChatID = privateChat, MessageBody = "psst", Visibility = "PRIVATE" });
        Alice.Buy("medkit", "GD", 60, storeId: "daily");
        Score(Alice.Id, 12);
        foreach (string function in Backend.Instance.Functions.RequestTypes.Keys.Where(name => name.StartsWith("Get")))
        {
            // Reading starts a player's calendars, tasks and pass.
            Alice.Execute(function, new { ProfileID = Alice.Id, ClanID = clan, TasksPoolID = "daily", BattlePassID = "frontline" });
        }

        return
        [
            Alice.Id, Bob.Id, Carol.Id, clan, privateChat, Global, InstanceOf(clan, "combat_knife"), InboxOf(Alice)[0].InstanceID,
            Say(Alice, Global, "hello"), Say(Bob, clan, "howl"), Gift(Alice, Global, "medkit", taggedId: Bob.Id),
        ];
    }

    /// <summary>Every row of the database, but for indexes and those that name the caller or a clan that only they have been in.</summary>
    private List<string> RowsOfOthers(TestCaller caller) => Backend.Run(call =>
    {
        string[] own = [caller.Id, .. call.Db.Query<string>("SELECT id FROM clans WHERE name <> 'Wolves'")];
        return call.Db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
            .Except(["rank_blocks", "sqlite_sequence"])
            .SelectMany(table => call.Db.Query<dynamic>($"SELECT * FROM {table}").Select(row => $"{table} {row}"))
            .Where(row => !own.Any(row.Contains))
            .ToList();
    });
}
