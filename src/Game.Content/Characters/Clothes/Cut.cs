using Game.Content.Characters.Anatomy;

namespace Game.Content.Characters.Clothes;

/// <summary>How finely a garment is cut for one level of detail.</summary>
internal readonly record struct Cut(int Level)
{
    public int TorsoSides => BodyMesh.TorsoSides - 4 * Level;

    public int LimbSides => BodyMesh.LimbSides - 2 * Level;

    /// <summary>Pockets, zips and laces.</summary>
    public bool HasDetails => Level == 0;

    /// <summary>A coarser cut stands further off, or its flats would sink into the skin.</summary>
    public float Lift(float height) => height + 0.004f * Level;
}
