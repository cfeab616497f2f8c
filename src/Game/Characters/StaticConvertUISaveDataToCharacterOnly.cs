/*
 * Computes opaque colours from three slider positions and a pair of hues. The steps run in a fixed
 * order: blend the two hues, pull the result toward light grey with Saturate, then darken it with
 * Brighten. The editor's pickers call the same two methods one at a time, so a change to either
 * alters both the live preview and the colours converted from documents.
 */
namespace Game.Characters;

/// <summary>Turns the picker positions of a stored document into colours. The editor's pickers use the same ranges and formula.</summary>
public static class StaticConvertUISaveDataToCharacterOnly
{
    public static readonly Color skinMinHue = new(1, 0.6f, 0.56f, 1), skinMaxHue = new(1, 0.62f, 0.5f, 1);
    /// <summary>
    /// In each of these ranges x belongs to slider position 0 and y to position 1.
    /// </summary>
    public static readonly Vector2 skinSaturationMinMax = new(0.4f, 0.9f), skinValueMinMax = new(0.45f, 0.85f);

    public static readonly Color lipMinHue = new(1, 0, 0.2f, 1), lipMaxHue = new(1, 0.12f, 0, 1);
    public static readonly Vector2 lipSaturationMinMax = new(0.25f, 0.7f), lipValueMinMax = new(0.4f, 0.7f);

    public static readonly Color hairMinHue = new(1, 0.3f, 0, 1), hairMaxHue = new(1, 0.73f, 0.4f, 1);
    public static readonly Vector2 hairSaturationMinMax = new(0.15f, 0.7f), hairValueMinMax = new(0.2f, 0.7f);

    /// <summary>
    /// Eyebrows have their own range: the far hue has slightly more green than that of hair, and
    /// the brightness reaches 0.8 instead of 0.7.
    /// </summary>
    public static readonly Color eyebrowMinHue = new(1, 0.3f, 0, 1), eyebrowMaxHue = new(1, 0.75f, 0.4f, 1);
    public static readonly Vector2 eyebrowSaturationMinMax = new(0.15f, 0.7f), eyebrowValueMinMax = new(0.2f, 0.8f);

    private static readonly Vector3 Grey = new(0.9f);

    /// <summary>The result shares the document's shapes and elements.</summary>
    public static CharacterOnlySaveData UISaveDataToCharacterOnlyData(CharacterUISaveData document) => new()
    {
        savedShapes = document.savedShapes,
        primarySkinColor = ConvertColor(skinMinHue, skinMaxHue, document.primarySkinColor, skinSaturationMinMax, skinValueMinMax),
        lipColor = ConvertColor(lipMinHue, lipMaxHue, document.lipColor, lipSaturationMinMax, lipValueMinMax),
        hairColor = ConvertColor(hairMinHue, hairMaxHue, document.hairColor, hairSaturationMinMax, hairValueMinMax),
        browHairColor = ConvertColor(eyebrowMinHue, eyebrowMaxHue, document.browHairColor, eyebrowSaturationMinMax, eyebrowValueMinMax),
        eyeTexture = document.eyeTexture,
        skinDetail = document.skinDetail,
        browTexture = document.eyebrowTexture,
        female = document.female,
        currentAge = document.currentAge,
        elementsDefination = document.elementsDefination,
    };

    /// <param name="position">x is the hue, y the brightness and z the saturation, each 0..1.</param>
    public static Color ConvertColor(Color minHue, Color maxHue, Vector3 position, Vector2 saturationMinMax, Vector2 valueMinMax) =>
        Brighten(Saturate(Color.Lerp(minHue, maxHue, MathX.Clamp01(position.X)), position.Z, saturationMinMax), position.Y, valueMinMax);

    /// <summary>Pulls a hue toward light grey. The range bounds both the two ends of the blend and the blend between them.</summary>
    public static Color Saturate(Color hue, float position, Vector2 minMax)
    {
        // The range is applied twice, so the real span is narrower than its numbers. For skin, 0.4
        // to 0.9, the ends lie 40% and 90% of the way from grey to the hue, and the blend between
        // them also runs from 0.4 to 0.9. Position 0 therefore gives 0.4 + 0.5 × 0.4 = 60% of the
        // hue, and position 1 gives 0.4 + 0.5 × 0.9 = 85%.
        var weakest = Vector3.Lerp(Grey, Channels(hue), MathX.Clamp01(minMax.X));
        var strongest = Vector3.Lerp(Grey, Channels(hue), MathX.Clamp01(minMax.Y));
        return Opaque(Vector3.Lerp(weakest, strongest, MathX.Clamp01(Within(minMax, position))));
    }

    /// <summary>
    /// Scales the three channels alike. Skin at position 0.5 is multiplied by 0.65, halfway between
    /// 0.45 and 0.85.
    /// </summary>
    public static Color Brighten(Color colour, float position, Vector2 minMax) => Opaque(Channels(colour) * Within(minMax, position));

    /// <summary>
    /// Positions outside 0 to 1 count as the nearest end, so a brightness of 5 gives the same
    /// colour as 1.
    /// </summary>
    private static float Within(Vector2 minMax, float position) => float.Lerp(minMax.X, minMax.Y, MathX.Clamp01(position));

    private static Vector3 Channels(Color colour) => new(colour.R, colour.G, colour.B);

    private static Color Opaque(Vector3 channels) => new(channels.X, channels.Y, channels.Z, 1);
}
