/*
 * Runs the duel's overlay as a timed sequence of panels. ActivateNewPanel queues a state with a
 * delay, and OnUpdate runs the changes that are due. ShowPanel then switches the panels, counts a
 * won round and, at the start of a round, queues ReturnToPlay to give the view back. Cover swaps
 * the stage's camera with the player's for these steps. AnnounceFight runs the rest of the queue
 * early, and MatchAborted empties it. BuildTree must have assigned the panels, and SetPlayers must
 * have set the ids before a winner is named.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.Events;
using Game.Modes;
using Game.Session;
using Game.Settings;
using Jovik;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;
using static Game.Modes.OneVersusOne;

namespace Game.MatchScreens;

/// <summary>The duel's overlay. Between rounds it shows the two players on a stage of its own, through its own camera.</summary>
public sealed partial class OneVersusOneUI : Component
{
    /// <summary>From the cards leaving to the player's own view, in seconds.</summary>
    private const float CurtainTime = 1;

    public MultiuseGameEvent backToLobby = MatchChannels.Current.BackToLobby;
    public required Camera uiRenderCam;
    public required Light uiMapBackLight;

    /// <summary>The stage's back wall, which carries the map's picture.</summary>
    public required Material backdrop;

    /// <summary>The two figures on the stage.</summary>
    public required CharacterCustomization player1, player2;

    public Label player1RoundCountText = null!, player2RoundCountText = null!;
    public SetActiveByEvent basePanel = null!;
    public NoticePanel waitinPanel = null!;
    public Element preGamePanel = null!;
    public Element roundWonPanel = null!;
    public Element mapSwitchPanel = null!;
    public Element matchCompletePanel = null!;
    public NoticePanel matchAbortedPanel = null!;
    public Image mapBackgroundImage = null!;

    /// <summary>The changes of panel still to come, by game time.</summary>
    private readonly PriorityQueue<Action, float> upcoming = new();
    private Label roundTitle = null!;
    private Label roundResult = null!;
    private Label matchResult = null!;
    private Chip mapName = null!;
    private DuelCard card1 = null!, card2 = null!;
    private Element inPlay = null!;
    private Label scoreLine = null!;
    private Banner banner = null!;
    private Curtain curtain = null!;

    /// <summary>The client id on the first card; -1 until the players are set.</summary>
    public int player1Id { get; private set; } = -1;

    public int player2Id { get; private set; } = -1;

    public int player1RoundCount { get; private set; }

    public int player2RoundCount { get; private set; }

    public bool matchIsOver { get; private set; }

    public Label username1 => card1.PlayerName;

    public Label username2 => card2.PlayerName;

    public Label bioPlayer1 => card1.Bio;

    public Label bioPlayer2 => card2.Bio;

    public AvatarDrawer player1Avatar => card1.Avatar;

    public AvatarDrawer player2Avatar => card2.Avatar;

    public Element player1Dead => card1.DeadMark;

    public Element player2Dead => card2.DeadMark;

    public Element player1Winner => card1.WinnerMark;

    public Element player2Winner => card2.WinnerMark;

    private int RoundsPlayed => player1RoundCount + player2RoundCount;

    public static void TogglePlayerCam(bool enabled)
    {
        if (MagicalAlwaysPersistentData.activePlayerCamera is { } camera)
            camera.Enabled = enabled;
        else
            Log.Error("main camera is null");
    }

    public void ActivateNewPanel(VersusGameState state, float waitTime, int winningPlayerId) =>
        Schedule(waitTime, () => ShowPanel(state, winningPlayerId));

    /// <summary>
    /// The ids and cards change a moment after the call, not within it, so a caller can't read them
    /// straight away.
    /// </summary>
    public void SetPlayers(VersusPlayerData p1, VersusPlayerData p2) => After(0.001f, () =>
    {
        player1Id = p1.ClientId;
        player2Id = p2.ClientId;
        FillCard(p1, card1, player1);
        FillCard(p2, card2, player2);
    });

    /// <summary>
    /// The map's picture is used twice: as an image on the two notices and as the texture of the
    /// stage's back wall.
    /// </summary>
    public void UpdateCurrentMapUI(VersusSceneDefination map)
    {
        uiMapBackLight.Color = map.UILightColor;
        mapBackgroundImage.Sprite = matchAbortedPanel.Picture.Sprite = map.UIBackground;
        backdrop.SetTexture(Material.TextureProperty, map.UIBackground?.Texture);
        mapName.Text = map.mapName;
    }

    public void SetRoundWinner(int winnerID)
    {
        // An id that belongs to neither player leaves the scores, marks and titles untouched.
        if (winnerID == player1Id)
            player1RoundCountText.Text = $"{++player1RoundCount}";
        else if (winnerID == player2Id)
            player2RoundCountText.Text = $"{++player2RoundCount}";
        else
            return;

        // The id is known to be one of the two by now, so exactly one card is marked as
        // eliminated.
        player1Dead.Visible = winnerID != player1Id;
        player2Dead.Visible = winnerID == player1Id;
        roundTitle.Text = IsOwn(winnerID) ? "ROUND WON" : "ROUND LOST";
        // The win is already counted here: a score that has just become 2 : 1 reads "takes round
        // 3".
        roundResult.Text = $"{NameOf(winnerID)} takes round {RoundsPlayed}";
    }

    /// <summary>
    /// Runs after SetRoundWinner, whose line in roundResult it overwrites. The round's title is
    /// hidden because matchResult takes its place.
    /// </summary>
    public void SetMatchWinner(int winnerID)
    {
        matchIsOver = true;
        Cursor.IsLocked = false;
        player1Winner.Visible = winnerID == player1Id;
        player2Winner.Visible = winnerID != player1Id;
        roundTitle.Visible = false;
        var isOwnWin = IsOwn(winnerID);
        matchResult.Text = isOwnWin ? "VICTORY" : "DEFEAT";
        matchResult.Color = isOwnWin ? Theme.Gold : Theme.Danger;
        roundResult.Text = $"{NameOf(winnerID)} wins the duel";
    }

    /// <summary>A client that stalled is behind with its panels, and must not sit under them while the round runs.</summary>
    public void AnnounceFight()
    {
        // Infinity makes the whole queue due, including what is queued while it runs. A late
        // RoundStart therefore gets through to ReturnToPlay at once, without waiting for
        // CurtainTime.
        ShowWhatIsDue(float.PositiveInfinity);
        // Comes last, so that it replaces the round's banner if ReturnToPlay has only just shown
        // it.
        banner.Show("FIGHT", "", Theme.AccentLight, 0.9f);
    }

    public void MatchAborted()
    {
        TogglePlayerCam(false);
        // After the match is won, a player who leaves must not cover the result with the aborted
        // notice.
        if (matchIsOver)
            return;

        // A panel that was still to come would bring the player's camera back under this one.
        upcoming.Clear();
        Cover(true);
        matchAbortedPanel.Visible = true;
        Cursor.IsLocked = false;
        After(MatchExit.DelayAfterAbort, BackToLobby);
    }

    public void BackToLobby()
    {
        // The event is raised before the lobby's scene is loaded.
        backToLobby.Raise(new EventData());
        SceneLoader.Load(MatchExit.LobbyScene);
    }

    protected override void OnUpdate() => ShowWhatIsDue(Time.Now);

    /// <summary>
    /// The priority is a moment in game time: a delay of 3 at time 10 falls due at 13.
    /// PriorityQueue promises no order for equal priorities, so changes that build on each other
    /// need different times.
    /// </summary>
    private void Schedule(float delay, Action change) => upcoming.Enqueue(change, Time.Now + delay);

    private void ShowWhatIsDue(float time)
    {
        // A change is taken off the queue before it runs, because it may queue another. If that
        // one is due as well, the same loop runs it.
        while (upcoming.TryPeek(out _, out var due) && due <= time)
            upcoming.Dequeue()();
    }

    /// <summary>
    /// Any id but the first player's gives the second card, so the id has to be one of the two.
    /// </summary>
    private DuelCard CardOf(int clientId) => clientId == player1Id ? card1 : card2;

    private string NameOf(int clientId) => CardOf(clientId).PlayerName.Text;

    /// <summary>
    /// Ownership is read from the mark on the card, so it is right only after FillCard has run for
    /// both players.
    /// </summary>
    private bool IsOwn(int clientId) => CardOf(clientId).OwnMark.Visible;

    private void FillCard(VersusPlayerData record, DuelCard card, CharacterCustomization figure)
    {
        // Set without waiting for the profile, because IsOwn depends on it and a failed request
        // never calls back.
        card.OwnMark.Visible = record.controller is { IsOwner: true };
        PlayerProfile.Load(record, this, profile =>
        {
            card.Show(profile);
            if (profile.Appearance is { } look)
                figure.LoadFromCharacterData(look);
        });
    }

    private void ShowPanel(VersusGameState state, int winner)
    {
        waitinPanel.Visible = state == VersusGameState.WaitingForPlayers;
        preGamePanel.Visible = state == VersusGameState.PreGame;
        // The result line is shared by these three states, so its panel stays up for all of them.
        roundWonPanel.Visible = state is VersusGameState.RoundWon or VersusGameState.MapSwitch or VersusGameState.PlayerWins;
        mapSwitchPanel.Visible = state == VersusGameState.MapSwitch;
        matchCompletePanel.Visible = state == VersusGameState.PlayerWins;
        // Applies to the start of a round too: the stage stays in view while the curtain closes,
        // and ReturnToPlay uncovers the game after CurtainTime.
        Cover(true);

        // While waiting, the full-screen notice is up and the cards are left as they are.
        if (state != VersusGameState.WaitingForPlayers)
            basePanel.SetEnabled(state != VersusGameState.RoundStart);
        // Each of the three states that show this panel also adds a win, so the score holds only
        // if a round brings just one of them.
        if (roundWonPanel.Visible)
            SetRoundWinner(winner);
        if (state == VersusGameState.PlayerWins)
            SetMatchWinner(winner);
        if (state == VersusGameState.RoundStart)
            Schedule(CurtainTime, ReturnToPlay);
    }

    private void ReturnToPlay()
    {
        // The cameras are swapped while the curtain is still closed, and only then does it open,
        // which keeps the change out of sight.
        Cover(false);
        curtain.Reveal();
        scoreLine.Text = $"{username1.Text}    {player1RoundCount} : {player2RoundCount}    {username2.Text}";
        // The next round is one more than those already won: at 1 : 1 the banner says "ROUND 3".
        banner.Show($"ROUND {RoundsPlayed + 1}", "Get ready", Theme.Text, 2.5f);
    }

    /// <summary>Swaps the player's view and controls for the stage, or back.</summary>
    private void Cover(bool isCovered)
    {
        uiRenderCam.SceneObject.SetActive(isCovered);
        TogglePlayerCam(!isCovered);
        SettingsSingleton.instance?.SetTouchInputByPlatform(!isCovered);
        inPlay.Visible = !isCovered;
    }
}
