namespace Game.Content;

/// <summary>Everything the game ships with. Registering is cheap: scenes and assets are built when first asked for.</summary>
public static class GameContent
{
    /// <summary>Where the client starts.</summary>
    public const string FirstScene = "SignIn";

    /// <summary>Registers every scene and asset with the current engine instance.</summary>
    public static void Install()
    {
        Inputs.ControlScheme.Register();
        Interface.SharedWindows.Register();
        Interface.ProgressionWindows.Register();
        Interface.ProgressionArt.Register();
        Interface.SignInScene.Register();
        Configuration.FrameworkSettings.Register();
        Economy.EconomyAssets.Register();
        Social.SocialAssets.Register();
        Pipeline.RenderPipeline.Register();
        Players.PlayerTemplate.Register();
        Weapons.Arsenal.Register();
        Lobby.LobbyScene.Register();
        Maps.MapCatalog.Register();
        Sounds.InterfaceSounds.Register();
        Match.MatchScene.Register();
    }
}
