/*
 * Sets up the sign-in scene and the templates of its forms. Register files Build under the scene's
 * name and supplies the forms and the title background to ZelkScriptable. Build then creates the
 * camera, the landscape, a curtain for the fade and the AuthContext that receives the lobby's name
 * and the fade.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Scenery;
using Zelk.UI.SignIn;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;

namespace Game.Content.Interface;

/// <summary>The client's first scene.</summary>
public static class SignInScene
{
    public const string Name = "SignIn";

    /// <summary>
    /// Has to match the name under which LobbyScene registers itself, which comes from another
    /// constant.
    /// </summary>
    private const string LobbySceneName = "VersusLobby";

    /// <summary>The title over the landscape, which the scene shows behind every canvas.</summary>
    private static readonly Template Background = Ui.Template("Background", () => new Element
    {
        Children =
        [
            new Column
            {
                Anchor = Anchor.TopLeft, Margin = (88, 96, 0, 0), Spacing = Theme.GapSmall,
                Children =
                [
                    new Row
                    {
                        Spacing = Theme.GapLarge,
                        Children =
                        [
                            new Image(SignInArt.Emblem, 84),
                            new Label("TOVRIN") { FontSize = 84, Weight = FontWeight.Black, LetterSpacing = 6 },
                        ],
                    },
                    new Heading("One rival. One arena. No excuses.") { FontSize = 22, Weight = FontWeight.Medium, Color = Theme.Silver },
                ],
            },
            new Caption($"Version {EngineInstance.Current.Options.Version}")
            {
                Anchor = Anchor.BottomLeft, Margin = Theme.Gap, Color = Theme.TextFaint,
            },
        ],
    });

    public static void Register()
    {
        SceneLoader.Register(Name, Build);
        ZelkScriptable.Register(() => new AuthPrefabs
        {
            LoginForm = LoginForm.Template,
            RegisterForm = RegistrationForm.Template,
            RecoveryForm = RecoveryForm.Template,
            Background = Background,
        });
    }

    private static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Theme.Backdrop, HasPostProcessing = false, IsOrthographic = true });
        var landscape = new SceneObject("Landscape");
        // Moved one unit forward, because the camera is left at its default pose and would
        // otherwise share the picture's position.
        landscape.Transform.Position = Vector3.Forward;
        landscape.Add(new SpriteRenderer());
        landscape.Add(new SpriteFitter());

        // Drawn in the background, so that the form does not wait for it.
        landscape.Add(new WindowSizedSprite { Draw = SignInArt.Landscape });

        var curtain = new Element();
        // One above the windows' order, so that the fade covers the forms too.
        new Canvas { Name = "Fade", SortOrder = Theme.WindowOrder + 1, Children = [curtain] }.Mount();

        var context = new SceneObject("Sign-in");
        context.Add(new CursorUnlock());
        // The inner Add returns the tween, which thus joins the object before AuthContext does. It
        // is not set to play on enable, unlike the lobby's opening fade, so it waits to be
        // started. It fades to the backdrop colour, the one the lobby's curtain begins with, so
        // the change of scene shows no jump.
        context.Add(new AuthContext
        {
            LobbyScene = LobbySceneName,
            fadeOut = context.Add(new TweenPlayer { Duration = 0.9f, Apply = opacity => curtain.Fill = Theme.Backdrop.WithAlpha(opacity) }),
        });
    }
}
