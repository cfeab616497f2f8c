using System.Text.Json;

namespace Game.Characters;

/// <summary>
/// The stored appearance document: the positions of the editor's controls. Each colour is its picker's three sliders,
/// x for hue, y for brightness and z for saturation.
/// </summary>
public sealed class CharacterUISaveData
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public List<BlendShapeSaved>? savedShapes = [];
    public Vector3 primarySkinColor;
    public Vector3 lipColor;
    public int eyeTexture;
    public Vector3 hairColor;
    public Vector3 browHairColor;
    public CharacterElementsDefinationSaveData? elementsDefination;
    public int skinDetail;
    public int eyebrowTexture;
    public bool female;
    public float currentAge;

    /// <summary>The key of a save slot in a player's profile data.</summary>
    public static string KeyOf(int slot) => "character_" + slot;

    /// <summary>Reads a stored document; absent when the text is not one.</summary>
    public static CharacterUISaveData? FromJson(string? text)
    {
        try
        {
            var document = JsonSerializer.Deserialize<CharacterUISaveData>(text ?? "", Json);
            document?.savedShapes?.RemoveAll(shape => shape is null);
            return document;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
