using Engine.Rendering;

namespace Game.Characters;

/// <summary>Something a character can wear.</summary>
public abstract class CharacterElement
{
    /// <summary>What the appearance records store.</summary>
    public required string Name { get; init; }

    public Sprite? icon;
    public bool purchased;
}

public enum ClothingType { Head, Face, Torso, Hands, Legs, Feet }

public sealed class ClothingElement : CharacterElement
{
    public ClothingType clothingType;
    public List<ClothingSkin> skins = [];
    public Mesh? LOD0, LOD1, LOD2;

    /// <summary>The selected skin. Every character shares it, so the last selection or load wins.</summary>
    public int skinIndex;
}

/// <param name="uiColor">The colour of its selector in the editor.</param>
public sealed record ClothingSkin(Color uiColor, Material material);

public sealed class HairElement : CharacterElement
{
    public Template? prefab;
    public Texture? scalpMask, hairAlbedo, hairNormal;
}

/// <summary>Every element of the game.</summary>
public sealed class CharacterElementsList
{
    public List<CharacterElement> items = [];
}

/// <summary>The elements that one character wears.</summary>
public sealed class CharacterElementsDefination
{
    public HairElement? hairElement;
    public ClothingElement? headElement, faceElement, torsoElement, handsElement, legsElement, feetElement;

    public bool Includes(CharacterElement element) =>
        element == hairElement || element == headElement || element == faceElement || element == torsoElement
        || element == handsElement || element == legsElement || element == feetElement;
}

/// <summary>A clothing slot: one renderer for each level of detail.</summary>
public sealed class SkinnedMeshDefination : Component
{
    public required SkinnedMeshRenderer lod_0, lod_1, lod_2;

    /// <summary>Shows an element in its selected skin; a skin index that it lacks keeps the present material.</summary>
    public void Show(ClothingElement element)
    {
        lod_0.Mesh = element.LOD0;
        lod_1.Mesh = element.LOD1;
        lod_2.Mesh = element.LOD2;
        if (element.skins.ElementAtOrDefault(element.skinIndex) is { } skin)
            lod_0.Material = lod_1.Material = lod_2.Material = skin.material;
    }
}
