/*
 * Makes complete saved appearances for characters that have none loaded. Recruit is one fixed
 * outfit, while Newcomer draws sex, hair and clothes afresh on each call, taking the clothes from
 * the current wardrobe through Any. Both pass through Dressed, which adds the same colours and age
 * and converts the editor's form of the data into the character's.
 */
using Game.Characters;
using Game.Content.Characters.Clothes;

namespace Game.Content.Characters;

/// <summary>How characters look until an appearance is loaded.</summary>
internal static class StartingLooks
{
    private const float HatChance = 0.25f;

    /// <summary>
    /// Built once and shared by all who read it. No skin indices are set, so they keep their
    /// defaults.
    /// </summary>
    public static CharacterOnlySaveData Recruit { get; } = Dressed(female: false, new()
    {
        hairElement = "Side Sweep",
        headElement = "No Hat",
        faceElement = "Bare Face",
        torsoElement = "Field Jacket",
        handsElement = "Fingerless Gloves",
        legsElement = "Cargo Trousers",
        feetElement = "Combat Boots",
    });

    /// <summary>
    /// For the editor's preview. The editor draws a new player's face and colours but keeps the preview's sex, hair and clothes,
    /// so these are drawn here, or all new players would meet as twins.
    /// </summary>
    public static CharacterOnlySaveData Newcomer()
    {
        // Drawn before the hair, because the list of styles depends on it.
        var female = Rng.Value < 0.5f;
        var worn = new CharacterElementsDefinationSaveData
        {
            hairElement = Rng.Pick<string>(female ? ["Bob", "Ponytail", "Curls"] : ["Quiff", "Side Sweep", "Curls", "Crest"]),
            headElement = "No Hat",
            faceElement = "Bare Face",
        };
        // Three times in four the bare head set above stays.
        if (Rng.Value < HatChance)
            (worn.headElement, worn.headElementSkinIndex) = Any(ClothingType.Head);
        (worn.torsoElement, worn.torsoElementSkinIndex) = Any(ClothingType.Torso);
        (worn.handsElement, worn.handsElementSkinIndex) = Any(ClothingType.Hands);
        (worn.legsElement, worn.legsElementSkinIndex) = Any(ClothingType.Legs);
        (worn.feetElement, worn.feetElementSkinIndex) = Any(ClothingType.Feet);
        return Dressed(female, worn);
    }

    /// <summary>
    /// Draws the piece first and then one of its skins, so having many skins does not make a piece
    /// likelier. Pieces without skins are left out, as they offer no index to draw; the wardrobe
    /// must hold at least one piece with a skin for the type.
    /// </summary>
    private static (string Name, int Skin) Any(ClothingType type)
    {
        var pieces = Wardrobe.Current.items.OfType<ClothingElement>().Where(piece => piece.clothingType == type && piece.skins.Count > 0);
        var chosen = Rng.Pick(pieces.ToList());
        return (chosen.Name, Rng.Range(0, chosen.skins.Count));
    }

    private static CharacterOnlySaveData Dressed(bool female, CharacterElementsDefinationSaveData worn) =>
        StaticConvertUISaveDataToCharacterOnly.UISaveDataToCharacterOnlyData(new()
        {
            primarySkinColor = new(0.6f, 0.75f, 0.5f),
            lipColor = new(0.6f, 0.6f, 0.4f),
            hairColor = new(0.4f, 0.25f, 0.8f),
            browHairColor = new(0.4f, 0.2f, 0.8f),
            currentAge = 0.2f,
            female = female,
            elementsDefination = worn,
        });
}
