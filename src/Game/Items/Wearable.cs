using Engine.Rendering;

namespace Game.Items;

/// <summary>A piece of clothing that borrows a body's skeleton.</summary>
public sealed class Wearable : Component
{
    public required Transform root;
    public int wearSlot;
    public required SkinnedMeshRenderer skinnedMesh;
    public required SkinnedMeshRenderer referenceSkinned;

    public void SetSkinnedMesh()
    {
        skinnedMesh.Transform.SetParent(root);
        skinnedMesh.Bones = referenceSkinned.Bones;
    }
}

/// <summary>Marks a scene object as an item.</summary>
public sealed class ItemBase : Component;

/// <summary>Marks a scene object as a power-up.</summary>
public sealed class Powerup : Component;
