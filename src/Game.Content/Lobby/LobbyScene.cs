/*
 * Assembles the lobby: the sky deck, the islands, the player's character, the menu with its
 * camera, and the components for the session. Build passes one MainMenu object through the camera,
 * MainMenuLayout and ClearView, so the order of its steps matters. Two tweens share one curtain,
 * for fading in and out.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Content.Characters;
using Game.Lobby;
using Game.Session;
using Game.Startup;
using Zelk.UI.Lobby;
using Zelk.UI.Matchmaking;
using Zelk.UI.Theming;

namespace Game.Content.Lobby;

/// <summary>
/// The scene between matches: the player's character on a deck above the clouds, the main menu, and the framework's frame.
/// </summary>
public static class LobbyScene
{
    public const string Name = MatchExit.LobbyScene;

    /// <summary>
    /// Leaves room above the windows' order for the notices and the curtain.
    /// </summary>
    private const int BlockerOrder = Theme.WindowOrder + 20;
    private const float FadeSeconds = 0.5f;

    private static readonly Vector3 Stand = new(0, 0, -5);
    /// <summary>
    /// One unit in front of the character at z = -5; the wide view stands 4.2 units away.
    /// </summary>
    private static readonly Vector3 CloseView = new(0.02f, 1.63f, -6f);
    private static readonly Vector3 WideView = new(0.09f, 1.2f, -9.2f);

    public static void Register()
    {
        SceneLoader.Register(Name, Build);
        ZelkScriptable.Register(MatchmakingTemplates.Create);
    }

    private static void Build()
    {
        Settings.SettingsPanel.Ensure();
        SkyDeck.Build(Stand);
        var islands = Interface.LobbyIslands.Build();
        var stand = new SceneObject("Stand");
        stand.Transform.SetPose(Stand, Rotations.Euler(0, 174, 0));
        var preview = CharacterBody.AddOnShow(stand, StartingLooks.Newcomer());

        var menu = new MainMenu();
        var eye = new SceneObject("Menu camera");
        eye.Transform.Position = WideView;
        eye.Transform.EulerAngles = new Vector3(2, 0, 0);
        menu.menuCamera = eye.Add(new Camera { FarClip = 600 });
        eye.Add(new AudioListener());
        // The lambda reads the menu's panels when it is called, not here, where the layout has yet
        // to be created. It gives the close view while the customize panel is open on anything but
        // clothes, and otherwise null.
        eye.Add(new MenuCamera { menu = menu, closeUp = () => menu.customizePanel.Visible && !menu.charUi.IsOnClothes ? CloseView : null });

        var systems = new SceneObject("Lobby");
        systems.Add(new LobbyContext { LoginScene = Interface.SignInScene.Name });
        systems.Add(new Game.Scenery.CursorUnlock());
        systems.Add(new PersistentPlayfabState());
        systems.Add(new ForceTargetFPS());
        systems.Add(new NeverSleep());
        systems.Add(new RequestMicrophoneAccess());
        new SceneObject("Match join").Add(new ClientMultiplayerInitalize());

        var curtain = new Element { Fill = Theme.Backdrop, IgnoresPointer = true };
        // Plays by itself and uncovers the scene; the second tween runs the other way and waits
        // for the layout that receives it.
        systems.Add(
            new TweenPlayer { Apply = alpha => Draw(curtain, alpha), From = 1, To = 0, Duration = FadeSeconds, PlayOnEnable = true });
        var fadeOut = systems.Add(new TweenPlayer { Apply = alpha => Draw(curtain, alpha), From = 0, To = 1, Duration = FadeSeconds });

        MainMenuLayout.Create(menu, preview, fadeOut).Mount();
        // Must follow MainMenuLayout.Create, which is handed the menu whose panel is used here.
        menu.customizePanel.With(new ClearView { Islands = islands });
        // The curtain comes after the notices and so covers them, but it ignores the pointer,
        // which leaves their buttons usable.
        new Canvas { SortOrder = BlockerOrder, Children = [Blockers.Create(), curtain] }.Mount();
    }

    /// <summary>
    /// Hides the curtain altogether at zero instead of leaving a transparent element in place.
    /// </summary>
    private static void Draw(Element curtain, float alpha) => (curtain.Alpha, curtain.Visible) = (alpha, alpha > 0);
}
