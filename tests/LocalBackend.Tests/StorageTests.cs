/*
 * Checks that a repeated chat poll is served without database work, and that failed work leaves no
 * trace.
 */
using LocalBackend.Frame;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class StorageTests : BackendTest
{
    [Fact]
    public void APollAnsweredFromMemoryCostsTheDatabaseNothing()
    {
        var database = Backend.Run(call => call.Db);
        var poll = new { ChatID = ZelkConstants.ChatGlobalID, Count = 10 };
        Alice.Call(SendMessageToChatMethod, new { ChatID = ZelkConstants.ChatGlobalID, MessageBody = "Anyone for a duel?" });
        // This first poll after the new message loads it into memory, so the poll counted below
        // can do without the database.
        Bob.Execute(GetMessagesFromChatMethod, poll);

        Assert.Equal(0, database.CountSteps(() => Bob.Execute(GetMessagesFromChatMethod, poll)));
        Assert.Single(Bob.Call<FunctionChatMessagesResult>(GetMessagesFromChatMethod, poll).Messages);
    }

    [Fact]
    public void WorkThatFailsIsUndoneWholeWithTheWorkRunWithinItAndTheNextWorkStartsClean()
    {
        var before = Backend.Balance(Alice.Id, "GD");

        Assert.Throws<InvalidOperationException>(() => Backend.Run(call =>
        {
            call.WalletOf(Alice.Id).Add("GD", 5);
            // This inner work finishes normally, yet its 7 must vanish with the outer 5 when the
            // exception comes.
            Backend.Run(within => within.WalletOf(Alice.Id).Add("GD", 7));
            throw new InvalidOperationException("The work fails.");
        }));
        Assert.Equal(before, Backend.Balance(Alice.Id, "GD"));

        // A leftover from the failed work would show here: before + 13 instead of before + 1.
        Backend.Run(call => call.WalletOf(Alice.Id).Add("GD", 1));
        Assert.Equal(before + 1, Backend.Balance(Alice.Id, "GD"));
    }
}
