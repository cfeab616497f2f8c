using Engine.Rendering;

namespace Game.Modes;

/// <summary>One map of a mode's pool, and how the duel's panels look while it is played.</summary>
public sealed class VersusSceneDefination
{
    /// <summary>The name of the map's scene.</summary>
    public required string mapName;
    public Color UILightColor = Color.White;
    public Sprite? UIBackground;
}
