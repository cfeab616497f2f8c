/*
 * Walks through the main menu as a player would: its tabs, bio, region choice, player search,
 * layout and closing notices. Each test prepares accounts or title data on the rig's backend,
 * enters the lobby, and then clicks and reads through the UI driver. Backend data that the menu
 * shows on entry has to be set before Enter is called.
 */
using Engine.UI;
using Game.Lobby;
using Game.Matchmaking;
using LocalBackend.Frame;
using TestKit;
using Zelk.UI.Friends;
using Zelk.UI.Theming;

namespace Game.Tests.Lobby;

public sealed class MainMenuTests : IDisposable
{
    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The other players exist only as accounts with a statistic, without an engine. Each tab is
    /// known by one text of its own, and finding exactly one of these texts on screen proves that
    /// the previous panel was hidden.
    /// </summary>
    [Fact]
    public void EachTabShowsItsOwnPanelAlone()
    {
        foreach ((var name, var kills) in new[] { ("Vesper", 41), ("Quill", 27), ("Marrow", 12), ("Alice", 9), ("Juno", 3) })
        {
            var id = rig.Backend.SignIn(name).Id;
            rig.Backend.Run(call => call.StatisticsOf(id).Set("1v1 Most Kills", kills));
        }

        (var engine, var ui) = rig.Enter("Alice");
        (string Tab, string Shows)[] tabs =
            [("Leaderboard", "Vesper"), ("Items", "Combat Knife"), ("Roadmap", "The road ahead"), ("Play", "Local play")];
        foreach ((var tab, var shows) in tabs)
        {
            ui.In<MainMenu>().Click(tab);
            ui.See(shows);
            Assert.Single(tabs, other => ui.Shows(other.Shows));
            ui.Wait(1);
            Screenshots.Save(engine, $"lobby-{tab.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// The first engine is removed, so the second visit can only show what was stored. The tags in
    /// the bio must come back as typed, and the chosen region must be the one with the lowest
    /// latency in the matchmaking table.
    /// </summary>
    [Fact]
    public void TheBioAndTheRegionAreThereOnTheNextVisit()
    {
        (var engine, var ui) = rig.Enter("Alice");
        ui.Type("Your bio", "Aims <b>true</b>");
        ui.Click("Save");
        ui.Click("EU");
        rig.World.Remove(engine);

        ui = rig.Enter("Alice").Ui;
        Assert.Equal("Aims <b>true</b>", ui.Find<UpdatePlayerBio>().bio.Text);
        Assert.Equal(Region.EuropeWest, Assert.Single(ui.All<UI_RegionToggle>(), choice => choice.Require<Toggle>().IsOn).region);
        Assert.Equal(Region.EuropeWest, MatchmakingHelperMethods.regionLatencies.MinBy(entry => entry.Value).Key);
    }

    /// <summary>
    /// The lower case search must still find Vesper, so case doesn't matter. The unknown name is
    /// tried first, while no card from an earlier search could be open.
    /// </summary>
    [Fact]
    public void SearchingANameShowsThatPlayersCardAndAnUnknownOneNothing()
    {
        rig.Backend.SignIn("Vesper");
        var ui = rig.Enter("Alice").Ui;
        ui.Type("Find a player by name", "Nobody");
        ui.Click("Search");
        ui.Wait(1);
        Assert.Empty(ui.All<Window>());

        ui.Type("Find a player by name", "vesper");
        ui.Click("Search");
        ui.In<UserInfoForm>().See("Vesper");
    }

    /// <summary>
    /// The sizes cover a usual wide window, a narrower 4:3 one and a wider one of about 21:9.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2100, 900)]
    public void TheMenuAndTheFrameShareAnyWindowWithoutOverlap(int width, int height)
    {
        (var engine, var ui) = rig.Enter("Alice");
        Screen.Size = new Vector2(width, height);
        ui.Wait(1);
        Screenshots.Save(engine, $"lobby-{width}x{height}");

        // A control under another cannot be clicked.
        Array.ForEach(["Roadmap", "Play", "EU", "Find a player by name", "Duel", "Cancel", "Matchmaking", "Close"], ui.Click);
    }

    /// <summary>
    /// Only the exact text "true" closes the lobby for maintenance. "True" leaves it open.
    /// </summary>
    [Theory]
    [InlineData("Version", "0.9", "Update required")]
    [InlineData("Maintenance", "true", "Down for maintenance")]
    [InlineData("Maintenance", "True", null)]
    public void TitleDataCanCloseTheLobby(string key, string value, string? notice)
    {
        rig.Backend.Run(call => call.Title.SetData(key, value));
        (var engine, var ui) = rig.Enter("Alice");
        ui.Wait(1);

        // SingleOrDefault gives null when no notice is shown and throws if there are two.
        Assert.Equal(notice, ui.Texts.SingleOrDefault(text => text is "Update required" or "Down for maintenance"));
        if (notice is not null)
        {
            Screenshots.Save(engine, $"lobby-{key.ToLowerInvariant()}");
            ui.Click("Quit");
            // Quitting must take the player's engine out of the world, and this player's is the
            // only one.
            rig.World.RunUntil(() => rig.World.Engines.Count == 0);
        }
    }
}
