/*
 * Takes a player from the sign-in scene to the lobby by each route the form offers, including
 * failures and sign-out. The constructor starts the game once, and tests that need a restart or
 * other settings remove the engine and call StartGame again. StartGame replaces both engine and
 * ui, so a driver from before a restart must not be kept. AwaitScene and Dismiss are the waits
 * between steps.
 */
using System.Reflection;
using Engine.Inputs;
using Engine.Rendering;
using Game.Content;
using Game.Content.Interface;
using TestKit;
using Zelk.UI.Popups;

namespace Zelk.UI.Tests;

public sealed class SignInTests : IDisposable
{
    private const string Lobby = "VersusLobby";

    private readonly TestWorld world = new();
    private readonly TestBackend backend;
    private EngineInstance engine = null!;
    private UiDriver ui = null!;

    public SignInTests()
    {
        backend = new TestBackend(world);
        StartGame();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ThePlayerSignsInOnceIsRememberedAndCanSignOut()
    {
        ui.See("Welcome");
        ui.Wait(0.25f);
        Screenshots.Save(engine, "sign-in");
        ui.Click("Play on this device");
        AwaitScene(Lobby);
        var name = engine.Module<ZelkProfileModule>().DisplayName;

        // Simulates closing and reopening the game. StartGame asks for the same "player" folder,
        // so the new engine finds what the old one saved.
        world.Remove(engine);
        StartGame();
        // No button was pressed since the restart, so seeing the name proves that the player was
        // remembered.
        ui.See(name);

        ui.Click("Profile");
        ui.Click("Sign out");
        AwaitScene(SignInScene.Name);
        ui.Type("Custom id", "someone-else");
        ui.Press(Key.Enter);
        AwaitScene(Lobby);
        Assert.NotEqual(name, engine.Module<ZelkProfileModule>().DisplayName);
    }

    [Fact]
    public void ARegisteredPlayerCanRecoverTheirPasswordAndSignInByMail()
    {
        ui.Click("Create account");
        ui.Click("Register");
        Dismiss("Invalid inputs");
        ui.Type("Display name", "Ada");
        ui.Type("E-mail", "ada@example.com");
        ui.Type("Password", "correct horse");
        // Differs from the password just in the case of its first letter, so the comparison must
        // respect case.
        ui.Type("Repeat password", "Correct horse");
        ui.Click("Register");
        Dismiss("Passwords are not the same");
        ui.Type("Repeat password", "correct horse");
        ui.SavePicture("register");
        ui.Click("Register");
        AwaitScene(Lobby);
        ui.Click("Profile");
        ui.Click("Sign out");

        ui.Click("Forgot password?");
        ui.Type("E-mail", "ada@example.com");
        ui.Click("Send");
        ui.SavePicture("recovery");
        Dismiss("Compilation instructions sent by mail ada@example.com");
        ui.Click("Back to sign-in");

        ui.Type("E-mail", "ada@example.com");
        // Tab has to move the focus from E-mail to the password field, because the next Type names
        // no field.
        ui.Press(Key.Tab);
        ui.Type("wrong horse");
        ui.Press(Key.Enter);
        Dismiss("Error");
        ui.Type("Password", "correct horse");
        ui.Click("Sign in");
        AwaitScene(Lobby);
        ui.See("Ada");
    }

    /// <summary>A picture drawn at the window's size and stretched over it shows the art in its own proportions, and sharp.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheLandscapeFillsTheWindowWhateverItsShapeDrawnAtItsSize(float width, float height)
    {
        ui.See("Welcome");
        engine.MakeCurrent();
        Screen.Size = new Vector2(width, height);
        var landscape = SceneObject.FindComponent<SpriteRenderer>()!;
        // The picture is redrawn after the window changes size, so wait until its texture has
        // exactly the new pixel size.
        world.RunUntil(() => landscape.Sprite is { Texture: var drawn } && (drawn.Width, drawn.Height) == ((int)width, (int)height), 60);
        Screenshots.Save(engine, $"sign-in-{width}x{height}");

        engine.MakeCurrent();
        // Half the sprite's size after scaling, so position minus and plus reach are two opposite
        // corners.
        var reach = new Vector3(landscape.Size * new Vector2(landscape.Transform.LocalScale.X, landscape.Transform.LocalScale.Y) / 2, 0);
        var (low, high) = (Camera.Main!.WorldToScreenPoint(landscape.Transform.Position - reach),
            Camera.Main.WorldToScreenPoint(landscape.Transform.Position + reach));
        // The corners must fall on those of the window: for 1280 by 720 that is (0, 0) and (1280,
        // 720). Rounding absorbs floating-point error.
        Assert.Equal((0, 0, width, height), (MathF.Round(low.X), MathF.Round(low.Y), MathF.Round(high.X), MathF.Round(high.Y)));
    }

    [Fact]
    public void WithTheBackendDownTheFormSaysSoAndWorksOnceItIsBack()
    {
        backend.Stop();
        ui.Click("Play on this device");
        Dismiss("Error");
        // A failed sign-in must also take down the loading screen, or it would cover the form the
        // player needs for the next try.
        Assert.Empty(ui.All<LoadingScreen>());

        backend.Start();
        ui.Click("Play on this device");
        AwaitScene(Lobby);
    }

    [Fact]
    public void WithoutAutomaticSignInTheFormWaitsForThePlayer()
    {
        var calls = 0;
        // The constructor has already started a game with the default settings, so that one is
        // removed before starting again without AutoLogin.
        world.Remove(engine);
        StartGame(() => ZelkScriptable.Register(() => new AuthData { AutoLogin = false }));
        backend.Intercept = _ =>
        {
            calls++;
            return null;
        };

        ui.See("Welcome");
        world.Run(2);
        // No request and no loading screen after running for a while shows that the form is idle,
        // not just slow.
        Assert.Equal((0, 0), (calls, ui.All<LoadingScreen>().Count()));

        ui.Click("Play on this device");
        AwaitScene(Lobby);
    }

    [Fact]
    public void TheLobbyTakesItsWindowTablesProfileFirst()
    {
        List<string> loads = [];
        world.Remove(engine);
        backend.AddPlayer("Alice").MakeCurrent();
        // These registrations must come before the lobby is built, since a table requested earlier
        // would go unnoticed.
        NoteFirstLoad<ProfilePrefabs>(loads);
        NoteFirstLoad<CommonPrefabs>(loads);
        NoteFirstLoad<CurrencyPrefabs>(loads);

        LobbyJourney.BuildBareLobby();
        world.Step(2);

        // An exact comparison, so it checks the order and also that each factory ran once.
        Assert.Equal(["ProfilePrefabs", "CommonPrefabs", "CurrencyPrefabs"], loads);
    }

    /// <summary>Notes the moment the game first asks for the asset.</summary>
    private static void NoteFirstLoad<T>(List<string> loads) where T : ZelkScriptable
    {
        // Loads the asset up front, so the factory below only records the request and hands the
        // asset over.
        var asset = Assets.Load<T>(typeof(T).GetCustomAttribute<ResourceAttribute>()!.Path);
        ZelkScriptable.Register(() =>
        {
            loads.Add(typeof(T).Name);
            return asset;
        });
    }

    /// <summary>
    /// Installs the content first and then runs configure, so a test's registration comes after the
    /// game's own. The lobby is registered before the sign-in scene loads, because signing in leads
    /// there.
    /// </summary>
    private void StartGame(Action? configure = null)
    {
        engine = backend.AddClient("player", options => options with { DataFolder = world.Folder("player") });
        GameContent.Install();
        configure?.Invoke();
        SceneLoader.Register(Lobby, LobbyJourney.BuildBareLobby);
        SceneLoader.Load(SignInScene.Name);
        ui = new UiDriver(world, engine);
    }

    private void AwaitScene(string name) => world.RunUntil(() => SceneLoader.ActiveScene.Name == name);

    /// <summary>
    /// Checks the text inside the popup before closing it, so an unexpected message fails here
    /// rather than in a later step.
    /// </summary>
    private void Dismiss(string text)
    {
        ui.In<SimplePopup>().See(text);
        ui.Click("OK");
    }
}
