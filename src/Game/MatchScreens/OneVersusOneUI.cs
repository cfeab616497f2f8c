using Engine.Rendering;
using Engine.UI;
using Game.Events;
using Game.Modes;
using Game.Session;
using Game.Settings;
using Jovik;
using Zelk.UI.Theming;
using static Game.Modes.OneVersusOne;

namespace Game.MatchScreens;

/// <summary>The duel's overlay. Between rounds it shows the two players on a stage of its own, through its own camera.</summary>
public sealed partial class OneVersusOneUI : Component
{
    private const float AbortedReturnDelay = 7;

    public MultiuseGameEvent backToLobby = MatchChannels.Current.BackToLobby;
    public required Camera uiRenderCam;
    public required Light uiMapBackLight;

    /// <summary>The stage's back wall, which carries the map's picture.</summary>
    public required Material backdrop;

    public readonly DuelCard player1 = new(Anchor.BottomLeft);
    public readonly DuelCard player2 = new(Anchor.BottomRight);
    public SetActiveByEvent basePanel = null!;
    public NoticePanel waitinPanel = null!;
    public Element preGamePanel = null!;
    public Element roundWonPanel = null!;
    public Element mapSwitchPanel = null!;
    public Element matchCompletePanel = null!;
    public NoticePanel matchAbortedPanel = null!;
    public Image mapBackgroundImage = null!;

    private Label roundResult = null!;
    private Label matchResult = null!;
    private Chip mapName = null!;
    private Element scoreStrip = null!;
    private Banner banner = null!;
    private Curtain curtain = null!;

    public bool matchIsOver { get; private set; }

    public static void TogglePlayerCam(bool enabled)
    {
        if (MagicalAlwaysPersistentData.activePlayerCamera is { } camera) camera.Enabled = enabled;
        else Log.Error("main camera is null");
    }

    public void ActivateNewPanel(VersusGameState state, float waitTime, int winningPlayerId) =>
        After(waitTime, () => ShowPanel(state, winningPlayerId));

    public void SetPlayers(VersusPlayerData p1, VersusPlayerData p2) => After(0.001f, () =>
    {
        player1.Show(p1);
        player2.Show(p2);
    });

    public void UpdateCurrentMapUI(VersusSceneDefination map)
    {
        uiMapBackLight.Color = map.UILightColor;
        mapBackgroundImage.Sprite = matchAbortedPanel.Picture.Sprite = map.UIBackground;
        backdrop.SetTexture(Material.TextureProperty, map.UIBackground?.Texture);
        mapName.Text = map.mapName;
    }

    public void SetRoundWinner(int winnerID)
    {
        if (winnerID != player1.PlayerId && winnerID != player2.PlayerId) return;
        var (winner, loser) = Sides(winnerID);
        (winner.Dead.Visible, loser.Dead.Visible) = (false, true);
        winner.CountRoundWon();
        roundResult.Text = $"{winner.PlayerName} takes round {player1.RoundCount + player2.RoundCount}";
    }

    public void SetMatchWinner(int winnerID)
    {
        matchIsOver = true;
        Cursor.IsLocked = false;
        var (winner, loser) = Sides(winnerID);
        (winner.Winner.Visible, loser.Winner.Visible) = (true, false);
        (matchResult.Text, matchResult.Color) = winner.IsOwn ? ("VICTORY", Theme.Gold) : ("DEFEAT", Theme.Danger);
        roundResult.Text = $"{winner.PlayerName} wins the duel";
    }

    public void AnnounceFight() => banner.Show("FIGHT", "", Theme.AccentLight, 0.9f);

    public void MatchAborted()
    {
        TogglePlayerCam(false);
        if (matchIsOver) return;

        // A panel that was still to come would bring the player's camera back under this one.
        if (!matchAbortedPanel.Visible) StopAllRoutines();
        Cover(true);
        matchAbortedPanel.Visible = true;
        Cursor.IsLocked = false;
        After(AbortedReturnDelay, BackToLobby);
    }

    public void BackToLobby()
    {
        backToLobby.Raise(new EventData());
        SceneLoader.Load(MatchExit.LobbyScene);
    }

    private (DuelCard Winner, DuelCard Loser) Sides(int winnerID) => winnerID == player1.PlayerId ? (player1, player2) : (player2, player1);

    private void ShowPanel(VersusGameState state, int winner)
    {
        waitinPanel.Visible = state == VersusGameState.WaitingForPlayers;
        preGamePanel.Visible = state == VersusGameState.PreGame;
        roundWonPanel.Visible = state is VersusGameState.RoundWon or VersusGameState.MapSwitch or VersusGameState.PlayerWins;
        mapSwitchPanel.Visible = state == VersusGameState.MapSwitch;
        matchCompletePanel.Visible = state == VersusGameState.PlayerWins;
        Cover(true);

        if (state != VersusGameState.WaitingForPlayers) basePanel.SetEnabled(state != VersusGameState.RoundStart);
        if (roundWonPanel.Visible) SetRoundWinner(winner);
        if (state == VersusGameState.PlayerWins) SetMatchWinner(winner);
        if (state == VersusGameState.RoundStart) After(1, ReturnToPlay);
    }

    private void ReturnToPlay()
    {
        Cover(false);
        curtain.Reveal();
        banner.Show($"ROUND {player1.RoundCount + player2.RoundCount + 1}", "Get ready", Theme.Text, 2.5f);
    }

    /// <summary>Swaps the player's view and controls for the stage, or back.</summary>
    private void Cover(bool isCovered)
    {
        uiRenderCam.SceneObject.SetActive(isCovered);
        TogglePlayerCam(!isCovered);
        SettingsSingleton.instance?.SetTouchInputByPlatform(!isCovered);
        scoreStrip.Visible = !isCovered;
    }
}
