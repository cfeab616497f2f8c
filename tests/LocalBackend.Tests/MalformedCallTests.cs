using System.Text.Json;
using LocalBackend.Frame;
using TestKit;

namespace LocalBackend.Tests;

public sealed class MalformedCallTests : BackendTest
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
        string[] texts = [.. KnownIds(mallory), "", " ", "'; DROP TABLE accounts; --", "../../x", "{0}", "%", "\0", new string('x', 5000)];
        string before = PossessionsOfOthers();
        var functions = Backend.Instance.Functions.RequestTypes.ToArray();

        for (int i = 0; i < 10_000; i++)
        {
            (string name, Type request) = functions[i % functions.Length];
            string body = $$"""{"FunctionName":"{{name}}","FunctionParameter":{{Value(request, texts, mallory)}}}""";
            JsonElement answer = mallory.Post("CloudScript/ExecuteFunction", body);
            Assert.True(answer.GetProperty("code").GetInt32() < 500, body);
        }

        Assert.Equal(before, PossessionsOfOthers());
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

    private string PossessionsOfOthers() => Backend.Run(call => JsonPlugin.ToJson(new[] { Alice.Id, Bob.Id }.Select(id => new
    {
        Account = call.Profiles.Account(id),
        Profile = call.Profiles.Entity(id, ZelkProfileConstraints.Full()),
        Balances = call.WalletOf(id).All(),
        Items = call.InventoryOf(id).All(),
    })));
}
