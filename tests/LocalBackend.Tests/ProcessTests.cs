/*
 * Runs the backend as a separate process on a temporary data folder and watches it from outside,
 * through web calls, exit codes and standard error. Two tests let many threads buy for one player
 * and check that gold and items agree, the second after a kill and a restart on the same folder.
 * The third collects the complaints of launches that must fail.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using TestKit;

namespace LocalBackend.Tests;

/// <summary>What only the real executable can show: races over sockets, a kill, and its command line.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly TestWorld world = new();

    private string Data => world.Folder("data");

    public void Dispose() => world.Dispose();

    [Fact]
    public void AHundredConcurrentPurchasesWithMoneyForOneBuyOne()
    {
        using var backend = new BackendProcess(Data);
        var player = backend.SignIn("racer");
        var outcomes = new ConcurrentBag<PlayFabErrorCode>();

        // 1000 gold pays for one baton at 650 and leaves 350, so the other 99 must find too
        // little, however the calls interleave.
        Threads.RunTogether(100, _ => outcomes.Add(player.Buy("shock_baton", "GD", 650)));

        Assert.Equal(1, outcomes.Count(outcome => outcome == PlayFabErrorCode.Success));
        Assert.Equal(99, outcomes.Count(outcome => outcome == PlayFabErrorCode.InsufficientFunds));
        Assert.Equal((350, 1), (Gold(player), CountOf(player, "shock_baton")));
    }

    [Fact]
    public void AKillInTheMiddleOfPurchasesLosesNoMoneyAndDoublesNoItem()
    {
        const int Funds = 1_000_000;
        const int Buyers = 8;
        using var backend = new BackendProcess(Data);
        var player = backend.SignIn("shopper");
        TestCaller.AsTitle(backend.Http, backend.Settings)
            .Call(AzureFunctions.AddProfileCurrencyMethod, new { ProfileID = player.Id, Code = "GD", Amount = Funds - 1000 });

        var answered = 0;
        // Each buyer goes on until the kill breaks its connection; a refusal would end the loop
        // without an exception and fail the assertion. The funds allow 6,666 purchases, far more
        // than the 200 that trigger the kill.
        Threads.RunTogether(Buyers, _ => Assert.ThrowsAny<HttpRequestException>(() =>
        {
            while (player.Buy("grip_gloves", "GD", 150) == PlayFabErrorCode.Success)
            {
                // Testing for equality lets just one thread see 200, so Kill is called once.
                if (Interlocked.Increment(ref answered) == 200)
                    backend.Kill();
            }
        }));

        using var restarted = new BackendProcess(Data);
        // Only the connection is replaced, so the login from before the kill has to work after the
        // restart.
        player = player with { Http = restarted.Http };
        var owned = CountOf(player, "grip_gloves");
        // Each of the 8 buyers may have one purchase that was stored but not yet answered when the
        // kill came. Those items must have been paid for as well.
        Assert.InRange(owned, answered, answered + Buyers);
        Assert.Equal(Funds - (owned * 150), Gold(player));
        Assert.Equal(backend.Settings.SecretKey, restarted.Settings.SecretKey);
    }

    [Fact]
    public void WhatKeepsItFromStartingIsSaidInOneSentence()
    {
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var content = world.Folder("content");
        // Copies the title's content with one change: levels.json now names an item that does not
        // exist.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Title")))
        {
            var text = File.ReadAllText(file);
            File.WriteAllText(
                Path.Combine(content, Path.GetFileName(file)), file.EndsWith("levels.json") ? text.Replace("combat_knife", "spoon") : text);
        }

        Assert.Equal($"Port {port} is already in use; choose another with --port.", Complaint("--port", $"{port}"));
        Assert.Equal(
            "levels.json: \"RegistrationPrize\" names the unknown item \"spoon\".", Complaint("--port", "0", "--content", content));
        Assert.Contains("--colour", Complaint("--colour"));

        // Comes last because it occupies the data folder that the launches above use too.
        using var first = new BackendProcess(Data);
        Assert.StartsWith("Another backend is already running", Complaint("--port", "0"));
    }

    private static int Gold(TestCaller player) =>
        player.Call<FunctionCurrenciesResult>(AzureFunctions.GetProfileCurrencyMethod).Currencies["GD"].Value;

    private static int CountOf(TestCaller player, string itemId) =>
        player.Call<FunctionGetInventoryResult>(AzureFunctions.GetProfileInventoryMethod).Instances
            .Where(item => item.ItemId == itemId).Sum(item => item.RemainingUses ?? 1);

    /// <summary>
    /// Expects the process to end by itself within a minute, with a failing exit code and a single
    /// line on standard error.
    /// </summary>
    private string Complaint(params string[] arguments)
    {
        using var process = BackendProcess.Launch(["--data", Data, .. arguments]);
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.NotEqual(0, process.ExitCode);
        return Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n'));
    }
}
