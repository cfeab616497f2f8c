/*
 * Makes the visible parts of a character and collects them in a `CharacterCustomization`. `Add`
 * dresses a skeleton: `AddParts` makes the renderers and hands over materials and textures, then
 * meshes, clothing slots and face categories are filled in. `AddUnseen` stops after `AddParts` and
 * uses an empty list of elements. In both cases the component is attached to the body last, when
 * its fields are set.
 */
using Engine.Rendering;
using Game.Characters;
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Clothes;
using Game.Content.Characters.Faces;
using Game.Content.Characters.Posing;
using Game.Items;

namespace Game.Content.Characters;

/// <summary>Puts skin, a face, hair and clothing slots on a skeleton.</summary>
internal static class CharacterLooks
{
    // Metres at which the levels of detail change.
    private const float NearDistance = 14, FarDistance = 40;

    public static CharacterCustomization Add(SceneObject body, PosedSkeleton skeleton, CharacterOnlySaveData appearance)
    {
        var face = skeleton.HeadCentre;
        var looks = AddParts(body, face, Wardrobe.Current);
        looks.bodyMesh.Mesh = BodyMesh.Mesh;
        looks.bodyMesh.Bones = skeleton.Bones;
        looks.headMesh.Mesh = HeadMeshes.Head;
        looks.browMesh.Mesh = HeadMeshes.Brows;
        looks.browMesh.Shadows = ShadowCasting.Off;
        looks.distantHeadMesh = face.AddMesh(HeadMeshes.DistantHead);
        // The full head shows up to `NearDistance` and the distant one from there on, as
        // `float.MaxValue` leaves the last level without an end.
        face.Add(new LodGroup { Levels = [new(looks.headMesh, NearDistance), new(looks.distantHeadMesh, float.MaxValue)] });
        Fit(looks.headMesh);
        Fit(looks.browMesh);

        // The body mesh has its bones by now, and must have: the four slots that are given it use
        // it as their reference as soon as they are made.
        looks.headClothing = AddSlot(face, "Headwear", null);
        looks.faceClothing = AddSlot(face, "Facewear", null);
        looks.torsoClothing = AddSlot(body, "Top", looks.bodyMesh);
        looks.handsClothing = AddSlot(body, "Gloves", looks.bodyMesh);
        looks.legsClothing = AddSlot(body, "Trousers", looks.bodyMesh);
        looks.feetClothing = AddSlot(body, "Shoes", looks.bodyMesh);

        // `PopulateCategories` works on this list, so the list has to be set before the call.
        looks.categories = [.. FaceShapes.Categories.Select(name => new BlendShapeCategory { name = name })];
        looks.PopulateCategories();
        looks.startingAppearance = appearance;
        return body.Add(looks);
    }

    /// <summary>For a dedicated server: it takes any appearance and makes nothing of it.</summary>
    public static CharacterCustomization AddUnseen(SceneObject body) => body.Add(AddParts(body, body, new CharacterElementsList()));

    public static void Fit(SkinnedMeshRenderer renderer) => renderer.SceneObject.Add(new FitToWearer { Renderer = renderer });

    /// <summary>
    /// For an unseen body `face` is the body itself, so head, brows, hair and eyes hang straight
    /// from it.
    /// </summary>
    private static CharacterCustomization AddParts(SceneObject body, SceneObject face, CharacterElementsList elements)
    {
        SceneObject Eye(Vector3 position)
        {
            var eye = face.AddMesh(HeadMeshes.Eyeball, localPosition: position);
            eye.Shadows = ShadowCasting.Off;
            return eye.SceneObject;
        }

        // The left eye is the mirror image of the right. The two limits are laid around the left
        // eye only: adding `Vector3.Right` moves it toward the nose, so with a positive
        // `EyeTravel` `eyeMin` is the close-set end and `eyeMax` the wide one.
        var leftEye = Skeleton.Left.Mirror(HeadMeshes.Eye);
        return new CharacterCustomization
        {
            allCharacterElements = elements,
            bodyMesh = body.CreateChild("Skin").Add(new SkinnedMeshRenderer()),
            headMesh = face.CreateChild("Head").Add(new SkinnedMeshRenderer()),
            browMesh = face.CreateChild("Brows").Add(new SkinnedMeshRenderer()),
            hairHolder = face.CreateChild("Hair"),
            eyeLeft = Eye(leftEye),
            eyeRight = Eye(HeadMeshes.Eye),
            eyeMin = leftEye + Vector3.Right * FaceShapes.EyeTravel,
            eyeMax = leftEye - Vector3.Right * FaceShapes.EyeTravel,
            skinMaterial = CharacterMaterials.Face,
            bodySkinMaterial = CharacterMaterials.Body,
            hairMaterial = CharacterMaterials.Hair,
            browMaterial = CharacterMaterials.Brow,
            eyeMaterial = CharacterMaterials.Eye,
            browTextures = FaceTextures.Brows,
            eyeTextures = FaceTextures.Irises,
            maleDetails = FaceTextures.MaleDetails,
            femaleDetails = FaceTextures.FemaleDetails,
            maleBlendShapeIndex = Figure.MaleShape,
            femaleBlendShapeIndex = Figure.FemaleShape,
        };
    }

    // What is worn on the head just follows it; the rest borrows the skin's bones.
    private static SkinnedMeshDefination AddSlot(SceneObject parent, string name, SkinnedMeshRenderer? skin)
    {
        var slot = parent.CreateChild(name);
        // Makes a child such as "Top 0" whose renderer has no mesh yet. With a skin, each level
        // adds its own `Wearable` to the slot, three in all, and binds it at once.
        SkinnedMeshRenderer Level(int level)
        {
            var renderer = slot.CreateChild($"{name} {level}").Add(new SkinnedMeshRenderer());
            Fit(renderer);
            if (skin is not null)
                slot.Add(new Wearable { root = slot.Transform, skinnedMesh = renderer, referenceSkinned = skin }).SetSkinnedMesh();
            return renderer;
        }

        // The three renderers made here are used again in the `LodGroup` below, so a garment put
        // into a level shows at its distance. At 20 metres clothes are at `lod_1`, while the head
        // has already changed to its distant mesh.
        var levels = slot.Add(new SkinnedMeshDefination { lod_0 = Level(0), lod_1 = Level(1), lod_2 = Level(2) });
        slot.Add(new LodGroup
        {
            Levels = [new(levels.lod_0, NearDistance), new(levels.lod_1, FarDistance), new(levels.lod_2, float.MaxValue)],
        });
        return levels;
    }
}
