/*
 * Holds the catalogue of hair styles and garments and turns it into the element list that the game
 * reads through Current. Each table row names a describing method from Headwear, Tops, Gloves or
 * Legwear; OnBody and OnHead wrap it into three meshes of falling detail, and Garment adds the
 * icon. Meshes, skins and icons are built once and shared, while ToElement makes fresh elements
 * for each engine instance. Static fields are set in the order they are written, so skins must
 * stay above Garments, and icons and garments above the list's factory.
 */
using Engine.Rendering;
using Game.Characters;
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Faces;
using Game.Content.Characters.Modelling;

namespace Game.Content.Characters.Clothes;

/// <summary>
/// Everything a character can wear. Stored appearances name these elements and number their skins, so neither may change.
/// </summary>
internal static class Wardrobe
{
    /// <summary>
    /// The arguments are main, trim and light, as Skin takes them.
    /// </summary>
    private static readonly ClothingSkin Olive = Skin(0x66734A, 0x4B5638, 0xD9B45A);
    private static readonly ClothingSkin Sand = Skin(0xC2A678, 0x927A55, 0xF0E6D0);
    private static readonly ClothingSkin Navy = Skin(0x3B5480, 0x2B3C5E, 0xE8ECF2);
    private static readonly ClothingSkin Charcoal = Skin(0x43474F, 0x5D636E, 0xE8873A);
    private static readonly ClothingSkin Crimson = Skin(0xB83D3A, 0x7C2A2E, 0xF2E9DC);
    private static readonly ClothingSkin Teal = Skin(0x2F968F, 0x216A6B, 0xF4E7B8);
    private static readonly ClothingSkin Amber = Skin(0xE09A32, 0x4A4640, 0xFFF3DC);
    private static readonly ClothingSkin Snow = Skin(0xDFE2E6, 0x8C99A8, 0xD9483B);
    private static readonly ClothingSkin Leather = Skin(0x7A5236, 0x54392A, 0xD8C3A0);
    private static readonly ClothingSkin Smoked = Skin(0x2C2E33, 0x3C4A60, 0xFFFFFF);
    /// <summary>
    /// Shares its main colour with Smoked, so the swatch shows the trim instead; otherwise the two
    /// would look alike when choosing.
    /// </summary>
    private static readonly ClothingSkin Sunset = Skin(0x2C2E33, 0xF28A30, 0xFFFFFF, swatch: 0xF28A30);
    private static readonly ClothingSkin Glacier = Skin(0xE4E7EB, 0x4FB4E8, 0xFFFFFF, swatch: 0x4FB4E8);

    /// <summary>
    /// The order of skins in a row matters twice: a stored number picks one by position, and the
    /// first colours the icon. Add new skins at the end of a row. Rows with empty arrays are the
    /// "nothing worn" choices, which have no mesh and no skin.
    /// </summary>
    private static readonly Garment[] Garments =
    [
        new("No Hat", ClothingType.Head, [], []),
        OnHead("Cap", ClothingType.Head, Headwear.Cap, Navy, Crimson, Olive),
        OnHead("Beanie", ClothingType.Head, Headwear.Beanie, Amber, Charcoal, Teal),
        OnHead("Helmet", ClothingType.Head, Headwear.Helmet, Olive, Sand, Snow),
        new("Bare Face", ClothingType.Face, [], []),
        OnHead("Sunglasses", ClothingType.Face, Headwear.Sunglasses, Smoked, Sunset, Glacier),
        OnHead("Goggles", ClothingType.Face, Headwear.Goggles, Sunset, Glacier, Smoked),
        OnHead("Bandana", ClothingType.Face, Headwear.Bandana, Crimson, Charcoal, Sand),
        OnBody("Field Jacket", ClothingType.Torso, Tops.FieldJacket, Amber, Olive, Navy, Crimson),
        OnBody("T-Shirt", ClothingType.Torso, Tops.TShirt, Snow, Teal, Charcoal, Crimson),
        OnBody("Hoodie", ClothingType.Torso, Tops.Hoodie, Teal, Crimson, Charcoal, Snow),
        OnBody("Plate Carrier", ClothingType.Torso, Tops.PlateCarrier, Sand, Olive, Charcoal, Navy),
        new("Bare Hands", ClothingType.Hands, [], []),
        OnBody("Fingerless Gloves", ClothingType.Hands, Gloves.Fingerless, Charcoal, Leather, Crimson),
        OnBody("Tactical Gloves", ClothingType.Hands, Gloves.Tactical, Sand, Charcoal, Olive),
        OnBody("Hand Wraps", ClothingType.Hands, Gloves.Wraps, Snow, Crimson),
        OnBody("Cargo Trousers", ClothingType.Legs, Legwear.CargoTrousers, Charcoal, Olive, Sand, Navy),
        OnBody("Track Trousers", ClothingType.Legs, Legwear.TrackTrousers, Navy, Charcoal, Crimson),
        OnBody("Shorts", ClothingType.Legs, Legwear.Shorts, Sand, Olive, Navy),
        OnBody("Combat Boots", ClothingType.Feet, Legwear.CombatBoots, Leather, Charcoal, Sand),
        OnBody("Trainers", ClothingType.Feet, Legwear.Trainers, Teal, Charcoal, Amber),
        OnBody("High Tops", ClothingType.Feet, Legwear.HighTops, Crimson, Navy, Olive),
    ];

    /// <summary>
    /// Made from the same list that the factory below zips it with, so lengths and order agree and
    /// no style is dropped.
    /// </summary>
    private static readonly Sprite[] HairIcons = [.. HairStyles.All.Select(Thumbnails.OfHair)];

    // An element remembers its selected skin, so each engine instance has its own.
    private static readonly InstanceLocal<CharacterElementsList> current = new(() => new CharacterElementsList
    {
        items = [.. HairStyles.All.Zip(HairIcons, ToElement), .. Garments.Select(garment => garment.ToElement())],
    });

    public static CharacterElementsList Current => current.Value;

    private static ClothingSkin Skin(uint main, uint trim, uint light, uint? swatch = null)
    {
        // The dark dye is four fifths a fixed near-black and one fifth the trim, so soles and hems
        // keep a hint of the garment's own colour.
        var dark = Color.Lerp(Color.Hex(0x25262B), Color.Hex(trim), 0.2f);
        return new(Color.Hex(swatch ?? main), CharacterMaterials.Dyed(Color.Hex(main), Color.Hex(trim), dark, Color.Hex(light)));
    }

    /// <summary>
    /// The describing method takes the cut as a third argument, which Figure.Cut does not pass, so
    /// the lambda captures it for each level.
    /// </summary>
    private static Garment OnBody(string name, ClothingType type, Action<Sculpt, Figure, Cut> describe, params ClothingSkin[] skins) =>
        new(name, type, Levels(cut => Figure.Cut(name, (sculpt, figure) => describe(sculpt, figure, cut))), skins);

    /// <summary>
    /// Goes through FaceShapes.Cut rather than Figure.Cut, which gives hats and masks the head's
    /// blend shapes and keeps them fitted when the face is changed.
    /// </summary>
    private static Garment OnHead(string name, ClothingType type, Action<Sculpt, Cut> describe, params ClothingSkin[] skins) =>
        new(name, type, Levels(cut => FaceShapes.Cut(name, sculpt => describe(sculpt, cut))), skins);

    /// <summary>
    /// The position in the array is the level of detail: Cut 0 becomes LOD0 and Cut 2 becomes LOD2
    /// in Garment.ToElement.
    /// </summary>
    private static Mesh[] Levels(Func<Cut, Mesh> mesh) => [mesh(new(0)), mesh(new(1)), mesh(new(2))];

    private static CharacterElement ToElement(HairStyle style, Sprite icon) => new HairElement
    {
        Name = style.Name,
        icon = icon,
        purchased = true,
        prefab = style.Template,
        scalpMask = style.Scalp,
        hairAlbedo = HairStyles.Strands,
        hairNormal = HairStyles.StrandNormals,
    };

    private sealed record Garment(string Name, ClothingType Type, Mesh[] Levels, ClothingSkin[] Skins)
    {
        /// <summary>
        /// Made with the garment and shared by its elements. Empty arrays pass null for both mesh
        /// and material, which Thumbnails draws as a bare mannequin or as nothing.
        /// </summary>
        private readonly Sprite icon = Thumbnails.OfClothing(Name, Type, Levels.FirstOrDefault(), Skins.FirstOrDefault()?.material);

        /// <summary>
        /// Copies the skins into a new collection, though the skin objects themselves are shared.
        /// With no levels, ElementAtOrDefault leaves the three LODs null instead of throwing.
        /// </summary>
        public ClothingElement ToElement() => new()
        {
            Name = Name,
            icon = icon,
            purchased = true,
            clothingType = Type,
            skins = [.. Skins],
            LOD0 = Levels.ElementAtOrDefault(0),
            LOD1 = Levels.ElementAtOrDefault(1),
            LOD2 = Levels.ElementAtOrDefault(2),
        };
    }
}
