/*
 * Groups head shapes under a category name, each entry remembering its slider value.
 */
namespace Game.Characters;

/// <summary>Head blend shapes that the editor lists together.</summary>
public sealed class BlendShapeCategory
{
    public required string name;
    public List<BlendShapeData> blendShapes = [];
}

public sealed class BlendShapeData
{
    public required string displayName;
    public required string nameActual;
    public bool useMinMaxShapes = true;
    public bool isAdvancedSetting;
    /// <summary>
    /// Position in the head mesh's shape list, so another mesh needs fresh entries.
    /// </summary>
    public int blendShapeIndex;
    public float currentValue;
}
