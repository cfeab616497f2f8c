/*
 * Chooses which of three panels, if any, covers the match: local play's choices, the wait for a
 * connection, or its loss. BuildTree has to run before the first update, as it creates the panels
 * the other methods write to. OnUpdate works out the first two from the client's state each time,
 * while ShowEnd turns on the third, which nothing here hides again.
 */
using Engine.Networking;
using Engine.UI;
using Game.Inputs;
using Game.Session;
using Game.Startup;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

/// <summary>Covers the match while this client has no server: local play's keys, the wait for a connection, and its loss.</summary>
public sealed class ConnectionScreen(NetworkManager network) : Component
{
    /// <summary>Present in local play only.</summary>
    public InputToStartServerOrClient? keys;

    private NoticePanel localPlay = null!;
    private NoticePanel connecting = null!;
    private NoticePanel lost = null!;
    private Element hostChoices = null!;
    private Label problem = null!;
    private bool wasConnected;

    /// <summary>
    /// False also while there is no session or no active game mode, since the pattern does not
    /// match null.
    /// </summary>
    private static bool HasMatchEnded => MultiplayerHandler.instance?.activeGameMode is { HasEnded: true };

    public Canvas BuildTree() => new Canvas
    {
        SortOrder = MatchLayers.Connection,
        Children =
        [
            localPlay = new NoticePanel(
                new IconTile(Glyphs.Device, 56),
                "Local play",
                "One window starts the server. Then every player on this machine joins it, the host last.",
                hostChoices = new Column
                {
                    Width = Length.Fill, Spacing = Theme.Gap, Align = Align.Center,
                    Children =
                    [
                        new TabBar { Children = [ModeTab("Duel", MatchMode.Duel), ModeTab("Weapon ladder", MatchMode.Ladder)] },
                        KeyHint("9", "Start the server", () => keys?.StartServer()),
                    ],
                },
                KeyHint("0", "Join as a player", network.Client.Start),
                problem = new Body { Align = Align.Center, Color = Theme.Danger, Visible = false },
                NoticePanel.LeaveButton()),
            connecting = new NoticePanel(
                new Spinner(40), "Joining the match", "Connecting to the server…", NoticePanel.LeaveButton("Cancel")),
            lost = new NoticePanel(
                new IconTile(Glyphs.Warning, 56, Theme.Danger), "", "", new PrimaryButton("Back to lobby", MatchExit.ToLobby)),
        ],
    }.With(this);

    /// <summary>
    /// The message sits on the local play panel, so it is seen only while that panel is, and
    /// FollowOwnServer hides it once this window runs the server.
    /// </summary>
    public void ShowProblem(string message)
    {
        problem.Text = message;
        problem.Visible = true;
    }

    protected override void OnEnable() => network.Client.ConnectionLost += OnConnectionLost;

    protected override void OnDisable() => network.Client.ConnectionLost -= OnConnectionLost;

    protected override void OnUpdate()
    {
        // Goes from false to true and never back, so a client that started and then stopped does
        // not return to the waiting panels.
        wasConnected |= network.Client.IsStarted;
        var isWaiting = !wasConnected && !lost.Visible;
        // Local play offers its choices only until the client leaves the Stopped state. Joining
        // therefore swaps this panel for the connecting one, which covers the rest of the wait and
        // so has to be worked out second.
        localPlay.Visible = isWaiting && keys is not null && network.Client.State == ConnectionState.Stopped;
        connecting.Visible = isWaiting && !localPlay.Visible;
        // The keys are switched off once the client has started or the loss is on screen.
        keys?.Enabled = isWaiting;
        // The panels have buttons to click, so the cursor is freed on every update, even if
        // something else has locked it in between.
        if (isWaiting || lost.Visible)
            Cursor.IsLocked = false;
        if (localPlay.Visible && network.Server.IsStarted)
            FollowOwnServer();
    }

    /// <summary>
    /// The choice is kept in MatchNetwork, not in the tab. IsOn is read from it as the tab is
    /// built, so the mode already chosen starts lit.
    /// </summary>
    private static Tab ModeTab(string text, MatchMode mode) =>
        new(text, () => MatchNetwork.Mode = mode) { IsOn = MatchNetwork.Mode == mode };

    /// <summary>
    /// The key is only drawn here: a click on the card runs the action, and this method listens for
    /// no key press.
    /// </summary>
    private static CardButton KeyHint(string key, string text, Action action) => new(action)
    {
        Width = Length.Fill, Spacing = 12, Justify = Align.Start,
        Children =
        [
            new Heading(key) { Size = 32, Align = Align.Center, Fill = Theme.Control, Radius = Theme.RadiusSmall },
            new Strong(text),
        ],
    };

    /// <summary>
    /// Runs on every update while this window has its server up and has not joined. When the match
    /// has ended, ShowEnd makes the lost panel visible, which ends the waiting at the next update;
    /// that is why the return to the lobby is scheduled only once.
    /// </summary>
    private void FollowOwnServer()
    {
        hostChoices.Visible = false;
        problem.Visible = false;
        localPlay.Text.Text = "The server is running.\nLet the others join, then join it yourself.";
        if (!HasMatchEnded)
            return;

        // A server whose match is over ends its process, which here is the player's game.
        ShowEnd("The server has closed", "Its match is over, or nobody joined in time.");
        After(MatchExit.DelayAfterWin, MatchExit.ToLobby);
    }

    private void OnConnectionLost()
    {
        // A match that has ended is already on its way back to the lobby.
        if (HasMatchEnded)
            return;

        // Tells a broken connection from one that never came about, by whether an update has ever
        // seen the client started.
        if (wasConnected)
            ShowEnd("Connection lost", "The match server closed the connection\nor stopped answering.");
        else
            ShowEnd("Could not connect", "The match server did not answer.");

        // The character is still there under the panel, and would fire at a click on its button.
        MagicalAlwaysPersistentData.activePlayerCamera?.Transform.Root.SceneObject.Get<PlayerInputBinding>()?.Enabled = false;
    }

    /// <summary>
    /// One panel serves every ending, so both texts are set before it appears. Its visibility also
    /// counts as state: OnUpdate reads it to stop the waiting and keep the cursor free.
    /// </summary>
    private void ShowEnd(string title, string text)
    {
        lost.Title.Text = title;
        lost.Text.Text = text;
        lost.Visible = true;
    }
}
