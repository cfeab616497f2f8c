/*
 * Applies an appearance record to a character by writing colours and textures into its own
 * material copies, weights into its skinned renderers and meshes into its clothing slots. OnCreate
 * makes the copies, then loads the starting appearance through LoadFromCharacterData, which calls
 * the Update methods and then Wear. Face changes go through UpdateHeadBlendShape, which keeps
 * head, brows, present hair, eye spacing and the listed slider values in step. Clothes and hair
 * are looked up by name, and SolveCharacterElement sends them to WearClothing or WearHair, which
 * note them in elementsDefination.
 */
using Engine.Rendering;

namespace Game.Characters;

/// <summary>Turns an appearance into what is drawn: colours, textures, face shapes, sex, age, clothes and hair.</summary>
public sealed partial class CharacterCustomization : Component
{
    /// <summary>
    /// Lies outside any shape list, so UpdateHeadBlendShape finds no shape at it and returns
    /// without changing anything.
    /// </summary>
    private const int NoShape = -1;

    public required CharacterElementsList allCharacterElements;
    public CharacterElementsDefination? elementsDefination = new();
    public SkinnedMeshDefination? headClothing, faceClothing, torsoClothing, handsClothing, legsClothing, feetClothing;
    public required SceneObject hairHolder;

    /// <summary>The brow mesh has the head's shapes at the same indexes.</summary>
    public required SkinnedMeshRenderer headMesh, browMesh, bodyMesh;

    /// <summary>Stands in for the head from afar, in the same skin.</summary>
    public MeshRenderer? distantHeadMesh;
    public required SceneObject eyeLeft, eyeRight;

    /// <summary>The left eye's local position at the narrowest and the widest spacing.</summary>
    public Vector3 eyeMin, eyeMax;
    public List<BlendShapeCategory> categories = [];

    /// <summary>Replaced by this character's own copies when it is created.</summary>
    public required Material skinMaterial, bodySkinMaterial, hairMaterial, browMaterial, eyeMaterial;

    /// <summary>Worn from creation until another is loaded.</summary>
    public CharacterOnlySaveData? startingAppearance;

    public bool female;
    public Color primarySkinColor, lipColor, hairColor, browHairColor;
    public float currentAge;
    public IReadOnlyList<Texture> browTextures = [], eyeTextures = [], maleDetails = [], femaleDetails = [];
    public int maleBlendShapeIndex = NoShape, femaleBlendShapeIndex = NoShape, ageBlendShapeIndex = NoShape;
    public int skinnyBlendShapeIndex = NoShape, fatBlendShapeIndex = NoShape, muscleBlendShapeIndex = NoShape;

    /// <summary>
    /// Overwrites the present look rather than resetting it: a head shape that the record omits
    /// keeps its weight, and a texture index outside its list keeps the present texture. Saved
    /// shapes come after the age, so a saved value for the age shape replaces the weight that
    /// UpdateAge set.
    /// </summary>
    public void LoadFromCharacterData(CharacterOnlySaveData data)
    {
        UpdateSkinColor(data.primarySkinColor);
        UpdateLipSkinColor(data.lipColor);
        UpdateHairColor(data.hairColor);
        UpdateBrowHairColor(data.browHairColor);
        UpdateAge(data.currentAge);

        if (browTextures.ElementAtOrDefault(data.browTexture) is { } brow)
            UpdateBrowTexture(brow);
        if (eyeTextures.ElementAtOrDefault(data.eyeTexture) is { } iris)
            UpdateEyeTexture(iris);
        // Chooses the list by the record's sex, because the field still holds the previous one
        // here.
        if ((data.female ? femaleDetails : maleDetails).ElementAtOrDefault(data.skinDetail) is { } detail)
            UpdateSkinDetail(detail);

        female = data.female;
        UpdateSex();
        // Shapes are saved by name, so a record survives a reordering of the mesh's shapes. A name
        // that the head lacks resolves to -1 and is skipped.
        foreach (var shape in data.savedShapes ?? [])
            UpdateHeadBlendShape(HeadShapeIndex(shape.blendShapeName), shape.value);

        Wear(data.elementsDefination);
        // Has to follow Wear, which may just have created new hair under the holder; this brings
        // it onto the holder's layer.
        SetLayerToParent(hairHolder.Transform);
    }

    public void UpdateSkinColor(Color color)
    {
        primarySkinColor = color;
        skinMaterial.SetColor("_BaseSkinColor", color);
        bodySkinMaterial.SetColor("_BaseSkinColor", color);
    }

    public void UpdateLipSkinColor(Color color)
    {
        lipColor = color;
        skinMaterial.SetColor("_BaseLipColor", color);
    }

    /// <summary>
    /// The skin needs the colour as well as the hair, since WearHair also gives it a scalp mask.
    /// </summary>
    public void UpdateHairColor(Color color)
    {
        hairColor = color;
        skinMaterial.SetColor("_PrimaryHairColor", color);
        hairMaterial.SetColor("_Color", color);
    }

    public void UpdateBrowHairColor(Color color)
    {
        browHairColor = color;
        browMaterial.SetColor("_Color", color);
    }

    public void UpdateEyeTexture(Texture texture) => eyeMaterial.SetTexture("_IrisColorTex", texture);

    public void UpdateSkinDetail(Texture texture) => skinMaterial.SetTexture("_Imperfections", texture);

    public void UpdateBrowTexture(Texture texture) => browMaterial.SetTexture("_Mask", texture);

    /// <summary>
    /// Drives both the skin shaders and the head's age shape. An age of 0.4 gives a weight of 40;
    /// 1.7 is clamped to 1, and NaN becomes 0.
    /// </summary>
    public void UpdateAge(float age)
    {
        age = Within(age, 0, 1);
        currentAge = age;
        skinMaterial.SetFloat("_Age", age);
        bodySkinMaterial.SetFloat("_Age", age);
        UpdateHeadBlendShape(ageBlendShapeIndex, age * 100);
    }

    /// <summary>
    /// Reads the female field, so set that first.
    /// </summary>
    public void UpdateSex()
    {
        ShapeBySex(bodyMesh);
        if (torsoClothing is not null)
            ShapeBySex(torsoClothing.lod_0);
    }

    /// <summary>The index of the head's blend shape of that name, or -1.</summary>
    public int HeadShapeIndex(string? name) => name is null ? NoShape : headMesh.Mesh?.GetBlendShapeIndex(name) ?? NoShape;

    /// <param name="value">An editor slider's value, -100..100.</param>
    public void UpdateHeadBlendShape(int index, float value)
    {
        // Yields null for a negative index, an index past the end or a missing mesh. The shape
        // itself is needed for its name, used for the hair below.
        if (headMesh.Mesh?.Data.BlendShapes.ElementAtOrDefault(index) is not { } shape)
            return;

        value = Within(value, -100, 100);
        headMesh.SetBlendShapeWeight(index, value);
        browMesh.SetBlendShapeWeight(index, value);
        // Hair meshes number their shapes independently of the head, so the index is looked up by
        // name in each one.
        foreach (var hair in hairHolder.GetAllInChildren<SkinnedMeshRenderer>())
            hair.SetBlendShapeWeight(hair.Mesh?.GetBlendShapeIndex(shape.Name) ?? NoShape, value);

        foreach (var listed in categories.SelectMany(category => category.blendShapes).Where(listed => listed.blendShapeIndex == index))
        {
            // Eye spacing moves the eye objects as well as the face. The slider's -100..100
            // becomes 0..1: -100 gives 0, 0 gives 0.5 and 100 gives 1. It works only for a shape
            // listed in categories, as the display name is found there.
            if (listed.displayName == "Spacing")
                SpaceEyes((value + 100) / 200);
            listed.currentValue = value;
        }
    }

    /// <summary>Finds an element and, when it is clothing, selects one of its skins.</summary>
    public CharacterElement? GetElementByName(string? name, int skinIndex)
    {
        // Null when nothing has that name, which SolveCharacterElement then ignores.
        var element = allCharacterElements.items.Find(item => item.Name == name);
        (element as ClothingElement)?.skinIndex = skinIndex;
        return element;
    }

    /// <summary>Puts on every element that a record names; the other slots stay as they are.</summary>
    public void Wear(CharacterElementsDefinationSaveData? worn)
    {
        if (worn is null)
            return;

        SolveCharacterElement(GetElementByName(worn.headElement, worn.headElementSkinIndex));
        SolveCharacterElement(GetElementByName(worn.faceElement, worn.faceElementSkinIndex));
        SolveCharacterElement(GetElementByName(worn.torsoElement, worn.torsoElementSkinIndex));
        SolveCharacterElement(GetElementByName(worn.handsElement, worn.handsElementSkinIndex));
        SolveCharacterElement(GetElementByName(worn.legsElement, worn.legsElementSkinIndex));
        SolveCharacterElement(GetElementByName(worn.feetElement, worn.feetElementSkinIndex));
        // The skin index has no effect on hair, because GetElementByName applies it to clothing
        // alone.
        SolveCharacterElement(GetElementByName(worn.hairElement, worn.hairElementSkinIndex));
    }

    /// <summary>
    /// Null matches neither branch, so the slot keeps what it has. The record of worn elements is
    /// created on first need.
    /// </summary>
    public void SolveCharacterElement(CharacterElement? element)
    {
        if (element is ClothingElement clothing)
            WearClothing(clothing, elementsDefination ??= new());
        else if (element is HairElement hair)
            WearHair(hair, elementsDefination ??= new());
    }

    /// <summary>Gives every descendant the layer of this transform's object.</summary>
    public void SetLayerToParent(Transform parent) => parent.SceneObject.SetLayerRecursively(parent.SceneObject.Layer);

    /// <summary>
    /// The copies must exist before any Update method runs, or its colours would go into the
    /// materials that were handed in, which other characters may use too. The renderers are pointed
    /// at the copies before the load. Hair gets its copy later, in WearHair, because its renderers
    /// are created there.
    /// </summary>
    protected override void OnCreate()
    {
        skinMaterial = new Material(skinMaterial);
        bodySkinMaterial = new Material(bodySkinMaterial);
        browMaterial = new Material(browMaterial);
        eyeMaterial = new Material(eyeMaterial);
        hairMaterial = new Material(hairMaterial);

        headMesh.Material = skinMaterial;
        distantHeadMesh?.Material = skinMaterial;
        bodyMesh.Material = bodySkinMaterial;
        browMesh.Material = browMaterial;
        eyeLeft.Require<MeshRenderer>().Material = eyeMaterial;
        eyeRight.Require<MeshRenderer>().Material = eyeMaterial;
        if (startingAppearance is not null)
            LoadFromCharacterData(startingAppearance);
    }

    // Another player's record may hold anything, and a value beyond its slider's range would blow the head up or blacken it.
    private static float Within(float value, float least, float most) => float.IsNaN(value) ? 0 : Math.Clamp(value, least, most);

    /// <summary>
    /// Sets both weights each time, so switching sex also clears the opposite shape.
    /// </summary>
    private void ShapeBySex(SkinnedMeshRenderer renderer)
    {
        renderer.SetBlendShapeWeight(maleBlendShapeIndex, female ? 0 : 100);
        renderer.SetBlendShapeWeight(femaleBlendShapeIndex, female ? 100 : 0);
    }

    /// <summary>
    /// Only the left eye is interpolated; the right one mirrors it across X. A left X of -0.03 puts
    /// the right eye at 0.03, with the same Y and Z.
    /// </summary>
    private void SpaceEyes(float spacing)
    {
        var left = Vector3.Lerp(eyeMin, eyeMax, spacing);
        eyeLeft.Transform.LocalPosition = left;
        eyeRight.Transform.LocalPosition = left with { X = -left.X };
    }

    private void WearClothing(ClothingElement element, CharacterElementsDefination worn)
    {
        // The ref parameter lets one helper fill whichever field matches the slot. The element is
        // recorded even when the character has no such slot to show it.
        void PutOn(SkinnedMeshDefination? slot, ref ClothingElement? record)
        {
            record = element;
            slot?.Show(element);
        }

        switch (element.clothingType)
        {
            case ClothingType.Head:
                PutOn(headClothing, ref worn.headElement);
                break;
            case ClothingType.Face:
                PutOn(faceClothing, ref worn.faceElement);
                break;
            case ClothingType.Torso:
                PutOn(torsoClothing, ref worn.torsoElement);
                break;
            case ClothingType.Hands:
                PutOn(handsClothing, ref worn.handsElement);
                break;
            case ClothingType.Legs:
                PutOn(legsClothing, ref worn.legsElement);
                break;
            case ClothingType.Feet:
                PutOn(feetClothing, ref worn.feetElement);
                break;
        }
    }

    private void WearHair(HairElement element, CharacterElementsDefination worn)
    {
        // Copied to an array because destroying a child changes the collection being walked. The
        // old hair goes at once, so later searches under the holder do not find it.
        foreach (var child in hairHolder.Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        // Set before the prefab check, so an element without a model still changes the scalp.
        skinMaterial.SetTexture("_HairMask", element.scalpMask);
        if (element.prefab is null)
            return;

        var copy = element.prefab.Instantiate(hairHolder.Transform);
        hairMaterial.SetTexture("_MainTex", element.hairAlbedo);
        hairMaterial.SetTexture("_BumpMap", element.hairNormal);
        // Skinned renderers are searched for throughout the copy, whereas a plain mesh renderer is
        // looked for on its root.
        foreach (var renderer in copy.GetAllInChildren<SkinnedMeshRenderer>())
            renderer.Material = hairMaterial;
        copy.Get<MeshRenderer>()?.Material = hairMaterial;
        worn.hairElement = element;
    }
}
