/*
 * Opens the lobby's windows one after another by their launchers and checks that they fit the
 * screen at three sizes and close by button and by Escape. Open is the shared first step, and a
 * test must leave no window behind before the next launcher is clicked.
 */
using Engine.Inputs;
using Zelk.UI.Theming;

namespace Zelk.UI.Tests;

public sealed class EveryWindowTests : LobbyJourney
{
    /// <summary>
    /// These are the labels clicked in the lobby; a window is covered by both tests once its label
    /// stands here.
    /// </summary>
    private static readonly string[] Launchers =
    [
        "Profile", "Battle pass", "Store", "Inventory", "Loot boxes", "Forge", "Roulette", "Daily bonus", "Tasks", "Achievements",
        "Events", "Friends", "Clan", "Chat", "Leaderboards", "Matchmaking", "Notifications",
    ];

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 720)]
    public void EachWindowFitsTheScreenAndClosesByItsButton(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        foreach (var launcher in Launchers)
        {
            Open(launcher);
            var frame = Assert.Single(Ui.All<Window>()).ChildElements[0].ScreenRect;
            Assert.True(frame.X >= 0 && frame.Y >= 0 && frame.Max.X <= width && frame.Max.Y <= height, $"{launcher} stands at {frame}.");
            Ui.Click("Close");
            Assert.Empty(Ui.All<Window>());
        }
    }

    [Fact]
    public void EachWindowClosesByEscape()
    {
        foreach (var launcher in Launchers)
        {
            Open(launcher);
            Assert.NotEmpty(Ui.All<Window>());
            CloseAllByEscape();
        }
    }

    private void Open(string launcher)
    {
        Ui.Click(launcher);
        // The short wait lets the window come to rest before its frame is measured.
        Ui.Wait(0.3f);
    }

    private void CloseAllByEscape()
    {
        // One press leaves a field, one closes a popup, one the window.
        for (var press = 0; press < 3; press++)
            Ui.Press(Key.Escape);

        // The three presses are made even if the first one closes the window, so a surplus Escape
        // must not open anything.
        Assert.Empty(Ui.All<Window>());
    }
}
