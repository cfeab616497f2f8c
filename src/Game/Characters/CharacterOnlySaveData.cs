namespace Game.Characters;

/// <summary>An appearance with real colours, as characters wear it and the match sends it. The wire keeps the fields' order.</summary>
public sealed class CharacterOnlySaveData
{
    public List<BlendShapeSaved>? savedShapes = [];
    public Color primarySkinColor;
    public Color lipColor;
    public Color hairColor;
    public Color browHairColor;
    public int eyeTexture;

    /// <summary>An index into the skin details of this record's sex.</summary>
    public int skinDetail;
    public int browTexture;
    public bool female;

    /// <summary>0..1.</summary>
    public float currentAge;
    public CharacterElementsDefinationSaveData? elementsDefination;
}

/// <summary>A head blend shape by its full name, and its slider's value, -100..100.</summary>
public sealed class BlendShapeSaved
{
    public string? blendShapeName;
    public float value;
}

/// <summary>The worn elements by name. An absent or empty name means no element of that kind.</summary>
public sealed class CharacterElementsDefinationSaveData
{
    public string? hairElement = "";
    public int hairElementSkinIndex;
    public string? headElement = "";
    public int headElementSkinIndex;
    public string? faceElement = "";
    public int faceElementSkinIndex;
    public string? torsoElement = "";
    public int torsoElementSkinIndex;
    public string? handsElement = "";
    public int handsElementSkinIndex;
    public string? legsElement = "";
    public int legsElementSkinIndex;
    public string? feetElement = "";
    public int feetElementSkinIndex;
}
