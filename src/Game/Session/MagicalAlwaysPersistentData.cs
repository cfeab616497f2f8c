using Engine.Rendering;
using Game.Characters;

namespace Game.Session;

/// <summary>What the client remembers from scene to scene.</summary>
public static class MagicalAlwaysPersistentData
{
    private static readonly InstanceLocal<CharacterOnlySaveData?> character = new();
    private static readonly InstanceLocal<Camera?> camera = new();

    public static CharacterOnlySaveData? activeCharacter
    {
        get => character.Value;
        set => character.Value = value;
    }

    /// <summary>The first-person camera of this client's own player.</summary>
    public static Camera? activePlayerCamera
    {
        get => camera.Value.Exists() ? camera.Value : null;
        set => camera.Value = value;
    }

    public static void UpdateActiveCharacter(CharacterOnlySaveData appearance) => activeCharacter = appearance;
}
