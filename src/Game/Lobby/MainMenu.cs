/*
 * Switches the lobby between its panels. Each Press method passes its tab and panel to Open, which
 * lights that tab alone and leaves that panel alone visible. OnStart records where the camera
 * rests, for MenuCamera to glide back to, and prepares the character editor it finds on the
 * customize panel.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Characters.Editor;

namespace Game.Lobby;

/// <summary>A tab of the main menu.</summary>
public sealed class MainMenuButton : Component
{
    /// <summary>Shown while the tab is the active one.</summary>
    public Element highlight = null!;
}

/// <summary>The lobby's tabs, of which one shows its panel at a time. The settings tab opens its panel through a channel instead.</summary>
public sealed class MainMenu : Component
{
    private const int FirstSlot = 1;

    public MainMenuButton lobbyButton = null!;
    public MainMenuButton roadmapButton = null!;
    public MainMenuButton customizeButton = null!;
    public MainMenuButton leaderboardButton = null!;
    public MainMenuButton itemsButton = null!;
    public MainMenuButton settingsButton = null!;

    public Element lobbyMatchmakingPanel = null!;
    public Element roadmapPanel = null!;
    public Element customizePanel = null!;
    public Element leaderboardPanel = null!;
    public Element itemsPanel = null!;

    public Camera menuCamera = null!;
    /// <summary>
    /// Overwritten in OnStart with the camera's own position, so a value set before then is lost.
    /// </summary>
    public Vector3 startCameraPosition;
    public CharacterCustomizationUI charUi = null!;

    public void PressLobbyButton() => Open(lobbyButton, lobbyMatchmakingPanel);

    public void PressCustomizeButton() => Open(customizeButton, customizePanel);

    public void PressRoadmapButton() => Open(roadmapButton, roadmapPanel);

    public void PressLeaderboardButton() => Open(leaderboardButton, leaderboardPanel);

    public void PressItemMenu() => Open(itemsButton, itemsPanel);

    protected override void OnStart()
    {
        startCameraPosition = menuCamera.Transform.Position;
        charUi = customizePanel.Require<CharacterCustomizationUI>();
        charUi.Init();
        charUi.LoadData(FirstSlot);
    }

    private void Open(MainMenuButton tab, Element panel)
    {
        // The settings tab has no panel among those below, but it is listed here so that opening
        // another tab puts its highlight out.
        MainMenuButton[] tabs = [customizeButton, lobbyButton, leaderboardButton, itemsButton, settingsButton, roadmapButton];
        Element[] panels = [lobbyMatchmakingPanel, customizePanel, leaderboardPanel, itemsPanel, roadmapPanel];
        Array.ForEach(tabs, button => button.highlight.Visible = button == tab);
        // Hides the chosen panel too, which is why it is shown only afterwards. A new tab has to
        // be added to both arrays, or its highlight or panel stays on when another tab opens.
        Array.ForEach(panels, other => other.Visible = false);

        panel.Visible = true;
    }
}
