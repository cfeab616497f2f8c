/*
 * Covers the matchmaking window against a running and a stopped backend, and the preview of a
 * found match. The preview is spawned straight from the factory with a hand-built result, so no
 * real queue has to fill.
 */
using Zelk.UI.Matchmaking;

namespace Zelk.UI.Tests;

public sealed class MatchmakingWindowTests : LobbyJourney
{
    [Fact]
    public void TheWindowListsTheBackendsQueuesAndSaysSoWhenItCannot()
    {
        Ui.Click("Matchmaking");
        Assert.Equal(["1v1", "MODE", "Single", "PLAYERS", "2"], Ui.In<MatchmakingQueue>("1v1").Texts);
        Ui.SavePicture("matchmaking");
        Ui.In<MatchmakingWindow>().Click("Close");

        Backend.Stop();
        Ui.Click("Matchmaking");
        Ui.See("Error");
        Assert.Empty(Ui.All<MatchmakingQueue>());
    }

    /// <summary>
    /// Mode and size choose the layout: two single players face each other, three are listed in
    /// turn, and a team match groups by Team, so Cyd moves ahead of Ben to join Ann.
    /// </summary>
    [Theory]
    [InlineData(MatchmakingMode.Single, 2, "Ann VS Ben")]
    [InlineData(MatchmakingMode.Single, 3, "Ann Ben Cyd")]
    [InlineData(MatchmakingMode.Team, 3, "Red Ann Cyd Blue Ben")]
    public void APreviewSuitsItsQueueAndShowsEachPlayerOnce(MatchmakingMode mode, int size, string expected)
    {
        Ui.See("Matchmaking");
        var match = new ZelkStartMatchResult
        {
            Players = [Member("Ann", "Red"), Member("Ben", "Blue"), Member("Cyd", "Red")],
        };
        var window = new MatchmakingFactory().SpawnMatchmakingResult(
            new ZelkMatchmakingQueue { Mode = mode, PlayersCount = size })!;
        window.Require<IMatchmakingPreview>().Draw(match);
        // Drawing the same match again must replace the players, not append them.
        window.Require<IMatchmakingPreview>().Draw(match);
        Ui.SavePicture($"matchmaking-preview-{mode}-{size}".ToLowerInvariant());

        Assert.Equal($"Match found {expected} Start", string.Join(' ', Ui.In<MatchPreview>().Texts));
        Ui.Click("Start");
        Assert.False(window.IsActive);
    }

    /// <summary>
    /// Holds just an id and a team, so the preview has to look up the displayed name from the
    /// profile signed in here.
    /// </summary>
    private ZelkMatchmakingPlayer Member(string name, string team) => new() { ProfileID = Backend.SignIn(name).Id, Team = team };
}
