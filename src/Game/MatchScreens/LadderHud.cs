/*
 * Drives the gun ladder's overlay by polling. OnUpdate adds a row for each player whose record and
 * controller are ready, then compares the rung read from the gun in hand with the rung last shown,
 * and repaints a row only on a change. A change of the local player's own rung also ends the wait
 * and raises the banner. A win passed to Show and a call to MatchAborted both lead to End, which
 * raises a panel and frees the cursor. BuildTree has to run first, because it assigns the panels
 * they use.
 */
using Engine.UI;
using Game.Items;
using Game.Modes;
using Game.Session;
using Game.Settings;
using Zelk.UI.Theming;
using static Game.Modes.GunGame;

namespace Game.MatchScreens;

/// <summary>The weapon ladder's overlay: everyone's place on the ladder, and the panels before and after the match.</summary>
public sealed class LadderHud(GunGame mode) : Component
{
    private const float WinnerDelay = 2;

    /// <summary>
    /// Rows are added but not removed, so a player who leaves the match keeps their place on the
    /// board.
    /// </summary>
    private readonly List<Standing> standings = [];
    private Column board = null!;
    private Banner banner = null!;
    private NoticePanel waitingPanel = null!;
    private Element leave = null!;
    private NoticePanel winnerPanel = null!;
    private NoticePanel abortedPanel = null!;

    public Canvas BuildTree() => new Canvas
    {
        SortOrder = MatchLayers.Mode,
        Children =
        [
            board = new GlassPanel
            {
                Anchor = Anchor.TopLeft, Margin = Theme.Gap, Padding = 12, Visible = false, IgnoresPointer = true,
                Children = [new Overline("Weapon ladder")],
            },
            new AloneNotice("Try your gun and the grenades. For rivals, two or more players press Ladder at about the same time."),
            banner = new Banner(),
            waitingPanel = new NoticePanel(
                new Spinner(40),
                "Weapon ladder",
                "Every kill hands you the next gun.\nA kill with the last one wins.",
                leave = NoticePanel.LeaveButton("Leave"))
            {
                Visible = true,
            },
            winnerPanel = new NoticePanel(new IconTile(Glyphs.Crown, 72, Theme.Gold), "", ""),
            abortedPanel = NoticePanel.MatchAborted(),
        ],
    }.With(this);

    /// <summary>
    /// One picture goes to all three panels, so whichever is up shows the current map.
    /// </summary>
    public void ShowMap(VersusSceneDefination map) =>
        waitingPanel.Picture.Sprite = winnerPanel.Picture.Sprite = abortedPanel.Picture.Sprite = map.UIBackground;

    public void Show(GunGameState state, int winner)
    {
        if (state == GunGameState.PlayerWon)
        {
            // The winner is looked up only when the delay is over, so a row or a profile name that
            // arrives in the meantime is still used.
            After(WinnerDelay, () => ShowWinner(winner));
            return;
        }

        // From the pre-game on, the character holds the pointer.
        leave.Visible = state == GunGameState.WaitingForPlayers;
        // Touch input follows the board, which first appears with the local player's first gun.
        // Until then this passes false.
        SettingsSingleton.instance?.SetTouchInputByPlatform(board.Visible);
    }

    public void MatchAborted()
    {
        End(abortedPanel);
        After(MatchExit.DelayAfterAbort, MatchExit.ToLobby);
    }

    protected override void OnUpdate()
    {
        // Once there are as many rows as players, this count spares the nested search. While a
        // player is not ready, the search is repeated on each update.
        if (standings.Count < mode.mh.players.Count)
            AddNewcomers();
        foreach (var standing in standings)
        {
            var rung = RungOf(standing.Record);
            // A rung below 0 leaves the row as it was, so a player with empty hands keeps the last
            // rung shown.
            if (rung < 0 || rung == standing.Rung)
                continue;
            standing.Climb(rung, mode.weapons[rung].Name);
            if (standing.IsOwn)
                Announce(rung);
        }
    }

    private static void End(NoticePanel panel)
    {
        panel.Visible = true;
        Cursor.IsLocked = false;
        SettingsSingleton.instance?.SetTouchInputByPlatform(false);
    }

    private void ShowWinner(int winnerId)
    {
        var winner = standings.Find(standing => standing.Record.ClientId == winnerId);
        // The name comes from the row: the profile's name if it has arrived, otherwise the
        // username the row was built with.
        winnerPanel.Title.Text = winner is { IsOwn: true } ? "You win!" : $"{winner?.PlayerName} wins";
        winnerPanel.Text.Text = "The top of the ladder is reached.\nYou return to the lobby in a few seconds.";
        End(winnerPanel);
    }

    /// <summary>The first gun ends the wait, not the state: a host is in game while everyone is still at the origin.</summary>
    private void Announce(int rung)
    {
        waitingPanel.Visible = false;
        board.Visible = true;
        SettingsSingleton.instance?.SetTouchInputByPlatform(true);

        // With 10 weapons, rung 3 reads "Gun 4 of 10", and rung 9 is the last, shown in gold with
        // "One more kill wins".
        var isLast = rung == mode.weapons.Count - 1;
        var detail = isLast ? "One more kill wins" : $"Gun {rung + 1} of {mode.weapons.Count}";
        banner.Show(mode.weapons[rung].Name.ToUpperInvariant(), detail, isLast ? Theme.Gold : Theme.Text, 1.6f);
    }

    private void AddNewcomers()
    {
        foreach (var player in mode.mh.players)
        {
            // Standing reads the controller as it is built, so a player without one is passed over
            // and tried again on a later update.
            if (!mode.versusPlayers.TryGetValue(player.ClientId, out var record) || record.controller is null || IsListed(record))
                continue;
            standings.Add(board.Add(new Standing(record, mode.weapons.Count)));
            // The row just added is the last in the list. Its Show is bound here, so rows added
            // before the profile arrives do not redirect the answer.
            PlayerProfile.Load(record, this, standings[^1].Show);
        }
    }

    private bool IsListed(GunGamePlayerData record)
    {
        foreach (var standing in standings)
        {
            if (standing.Record == record)
                return true;
        }

        return false;
    }

    /// <summary>Only the server counts rungs, but the gun in a player's hands tells theirs; -1 when they hold none.</summary>
    private int RungOf(GunGamePlayerData record) =>
        record.player.Hub?.playerItems is [Weapon { networkData.itemType: { } type }, ..] ? mode.weapons.IndexOf(type) : -1;

    /// <summary>One player's row: name, a pip for each rung, and their gun.</summary>
    private sealed class Standing : Row
    {
        private readonly Label name;
        private readonly Label gun;
        private readonly Element[] pips;

        public Standing(GunGamePlayerData record, int rungs)
        {
            Record = record;
            // Has to be set before the children are built, because Tint reads it for the colour of
            // the name.
            IsOwn = record.controller!.IsOwner;
            Spacing = 12;
            // The number of pips is fixed here, so Climb may only be given a rung below it.
            pips = [.. Enumerable.Range(0, rungs).Select(_ => new Element { Width = 14, Height = 6, Radius = 3, Fill = Theme.LineStrong })];
            Children =
            [
                name = new Strong(record.player.username) { Width = 104, Color = Tint },
                new Row { Spacing = 3, Children = pips },
                gun = new Caption { MinWidth = 72 },
            ];
        }

        public GunGamePlayerData Record { get; }

        public bool IsOwn { get; }

        /// <summary>
        /// Starts at -1, so that even rung 0 counts as a change and is announced.
        /// </summary>
        public int Rung { get; private set; } = -1;

        public string PlayerName => name.Text;

        private Color Tint => IsOwn ? Theme.AccentLight : Theme.Text;

        public void Show(PlayerProfile profile)
        {
            // An empty profile name leaves the username in place.
            if (profile.Name.Length > 0)
                name.Text = profile.Name;
        }

        public void Climb(int rung, string gunName)
        {
            Rung = rung;
            gun.Text = gunName;
            // Rung 2 paints pips 0, 1 and 2. Starting from the first one also fills the gap when
            // several rungs are climbed between two updates.
            for (var i = 0; i <= rung; i++)
                pips[i].Fill = Tint;
        }
    }
}
