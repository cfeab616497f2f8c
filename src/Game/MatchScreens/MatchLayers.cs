namespace Game.MatchScreens;

/// <summary>Where the match's canvases lie: over the player's own HUD and under the settings panel.</summary>
public static class MatchLayers
{
    public const int Mode = 6;
    public const int Connection = 8;
}
