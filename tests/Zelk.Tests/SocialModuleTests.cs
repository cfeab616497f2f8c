/*
 * Tests the chat, clan and leaderboard modules through a world, a backend and a player that each
 * test gets afresh. Alice's modules are the ones observed, while Bob or a match server acts from
 * outside. Results arrive only as the world runs, so the tests run it for a set time or until a
 * condition holds.
 */
using TestKit;

namespace Zelk.Tests;

public sealed class SocialModuleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TestBackend backend;
    private readonly EngineInstance alice;

    public SocialModuleTests()
    {
        backend = new TestBackend(world);
        alice = backend.AddPlayer();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AChatReportsEachMessageOnceAndNothingAfterItIsDisposed()
    {
        var chat = alice.Module<ZelkChatModule>().GetOrCreateChat(ChatTitle.REGIONAL);
        List<string> seen = [];
        chat.OnGetHistory += history => seen.Add($"history of {history.Count}");
        chat.OnNewMessage += message => seen.Add(message.ContentRawData!);

        // The chat is disposed before its answer can arrive, so this first load must report
        // nothing. The two later loads each report a history of 1, the message "one", which is not
        // announced as new. "two" must appear once despite the double load, and "three" not at
        // all.
        chat.Load();
        chat.Dispose();
        Send("one");
        chat.Load();
        chat.Load();
        world.Run(1);
        Send("two");
        chat.Dispose();
        Send("three");
        Assert.Equal(["history of 1", "history of 1", "two"], seen);

        void Send(string text)
        {
            // Bob posts straight to the backend, and the run afterwards gives Alice's chat time to
            // pick the message up.
            backend.SignIn("Bob").Call(AzureFunctions.SendMessageToChatMethod, new { ChatID = "en", MessageBody = text });
            world.Run(2);
        }
    }

    [Fact]
    public void MembershipIsCachedBeforeEventsAndCallbacksRun()
    {
        var clan = alice.Module<ZelkClanModule>();
        List<string> order = [];
        clan.OnCreateClan += _ => order.Add("created");
        clan.OnLeaveClan += () => order.Add($"left, in clan: {clan.ExistInClan}");
        clan.OnDisbandClan += () => order.Add("disbanded");

        // On creation the callback comes before the event, on disbanding after both events. The
        // role and the membership must already be up to date at those moments.
        clan.CreateClan(new() { DisplayName = "Wolves" }, _ => order.Add($"callback as {clan.CurrentRoleID}"));
        world.RunUntil(() => order.Count == 2);
        alice.Module<ZelkClanModule>().DisbandClan(_ => order.Add("callback"));
        // Five is the two entries of the creation plus left, disbanded and callback.
        world.RunUntil(() => order.Count == 5);
        Assert.Equal(["callback as admins", "created", "left, in clan: False", "disbanded", "callback"], order);
    }

    [Fact]
    public void AMatchServerWritesTheKillStatisticThatAPlayerCannot()
    {
        var aliceId = alice.ProfileId();
        var refusal = world.Fail<ZelkUpdateStatisticResult>(done =>
            alice.Module<ZelkLeaderboardModule>().AddStatisticPoint(aliceId, "1v1 Most Kills", 1, done));
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, refusal.ZelkCode);

        var server = backend.AddServer();
        // The server is a new instance, so the content is installed for it before its module is
        // used.
        Game.Content.GameContent.Install();
        var boards = server.Module<ZelkLeaderboardModule>();
        var written = world.Succeed<ZelkUpdateStatisticResult>(done => boards.AddStatisticPoint(aliceId, "1v1 Most Kills", 1, done));
        // A value of 1 shows that the refused attempt added nothing; position 0 is the top of the
        // board.
        Assert.Equal((1, 0), (written.StatisticValue, written.StatisticPosition));
    }
}
