using Engine.Physics;

namespace Game.OldWorldBuildingSystems;

/// <summary>The authored settings of a tool that scatters objects inside boxes. It has no behaviour in the game.</summary>
public sealed class BoundsSpawner : Component
{
    public SceneObject? holder;
    public int iterations = 2000;
}

public sealed class BoundsSpawnerHolderHook : Component;

/// <summary>One box to scatter objects in.</summary>
public sealed class BoundsSpawnerHook : Component
{
    public Vector2 AmountBetweenRange = new(5, 10);
    public BoxCollider? boundingvolume;
    public BoundsSpawnerPresets[] presets = [];

    public BoundsSpawnerPresets[] ReturnPresets() => presets;

    /// <summary>Each preset is as likely as any other, whatever its weight. There must be at least one.</summary>
    public BoundsSpawnerPresets ReturnPresetsRandom() => Rng.Pick(presets);
}

/// <summary>Marks a scattered object with the preset it came from.</summary>
public sealed class BoundsSpawnerItem : Component
{
    public BoundsSpawnerPresets? itemPreset;

    public void AssignType(BoundsSpawnerPresets preset) => itemPreset = preset;
}

public sealed class BoundsSpawnerPresets
{
    public Template[] Templates = [];
    public int ChanceWeight = 10;
    public Vector3 ForceMultilier = Vector3.One;
}
