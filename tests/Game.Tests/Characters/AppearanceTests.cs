/*
 * Follows a character's appearance from its stored JSON document through conversion to the data a
 * character wears, and on to meshes, materials and blend shapes. Some tests work on bare
 * characters made by OnShow in a world with one engine. Others use a match, where the look must
 * reach the opponent's client, or the lobby, where the editor makes random looks. The last one
 * poses eight of those in a studio scene and saves a picture.
 */
using Engine.Rendering;
using Game.Characters;
using Game.Characters.Editor;
using Game.Content.Characters;
using Game.Session;
using Game.Tests.Lobby;
using TestKit;
using TestKit.Matches;
using Convert = Game.Characters.StaticConvertUISaveDataToCharacterOnly;

namespace Game.Tests.Characters;

public sealed class AppearanceTests
{
    [Fact]
    public void TheStoredDocumentKeepsItsKeysAndConvertsToColours()
    {
        const string Stored = """
            {"savedShapes":[{"blendShapeName":"Nose_Width_Basic","value":-12.5}],"primarySkinColor":{"x":0,"y":0,"z":0},
            "lipColor":{"x":9,"y":9,"z":9},"eyeTexture":2,"hairColor":{"x":0.25,"y":0.5,"z":0.75},"browHairColor":{"x":0,"y":0,"z":0},
            "elementsDefination":{"hairElement":"Bob","hairElementSkinIndex":0,"headElement":"","headElementSkinIndex":0,
            "faceElement":"","faceElementSkinIndex":0,"torsoElement":"Hoodie","torsoElementSkinIndex":3,"handsElement":"",
            "handsElementSkinIndex":0,"legsElement":"","legsElementSkinIndex":0,"feetElement":"","feetElementSkinIndex":0},
            "skinDetail":1,"eyebrowTexture":4,"female":true,"currentAge":0.5}
            """;
        var document = CharacterUISaveData.FromJson(Stored)!;
        // The round trip must give the same text apart from the line breaks, so the order of the
        // keys, their spelling and the way numbers are written all count.
        Assert.Equal(Stored.ReplaceLineEndings(""), document.ToJson());

        var look = Convert.UISaveDataToCharacterOnlyData(document);
        Assert.Equal(4, look.browTexture);
        // Stored skin and lip values are not colours themselves: three zeros come out as a brown,
        // and three nines still give components below 1.
        Assert.InRange(Vector4.Distance(new(0.432f, 0.324f, 0.3132f, 1), look.primarySkinColor.ToVector4()), 0, 1e-4f);
        Assert.InRange(Vector4.Distance(new(0.66955f, 0.32151f, 0.27405f, 1), look.lipColor.ToVector4()), 0, 1e-4f);

        // An unknown key is passed over and a null entry is dropped from the list, without losing
        // the rest of the document.
        Assert.Empty(CharacterUISaveData.FromJson("""{"unknown":1,"savedShapes":[null]}""")!.savedShapes!);
        // Missing text, a JSON null, an array and a number where a bool belongs all give null
        // instead of an exception.
        Assert.All(new[] { null, "", "null", "[1]", """{"female":3}""" }, text => Assert.Null(CharacterUISaveData.FromJson(text)));
    }

    [Fact]
    public void AnAppearanceIsWornByOneCharacterOnlyAndNonsenseInItIsSkipped()
    {
        using var world = new TestWorld();
        world.AddEngine();
        var (first, second) = (OnShow(), OnShow());
        // Taken before loading, because the invalid parts of the document must leave exactly these
        // in place.
        var (iris, cloth, hair) = (
            first.eyeMaterial.GetTexture("_IrisColorTex"), first.legsClothing!.lod_0.Material, first.elementsDefination!.hairElement);

        // Valid values are mixed with a texture index of 99, a skin index of 7, shapes with an
        // unknown or missing name, a shape value far out of range and an unknown piece of
        // footwear. Each bad value must be skipped or limited without stopping those around it.
        first.LoadFromCharacterData(new()
        {
            primarySkinColor = Color.Black,
            female = true,
            skinDetail = 2,
            eyeTexture = 99,
            currentAge = 0.35f,
            savedShapes = [new() { blendShapeName = "Tail" }, new(), new() { blendShapeName = "Eyes_Spacing_Basic", value = 1e9f }],
            elementsDefination = new()
            {
                torsoElement = "Hoodie", torsoElementSkinIndex = 1, legsElement = "Shorts", legsElementSkinIndex = 7, feetElement = "Skis",
            },
        });
        second.Wear(new() { torsoElement = "Hoodie", torsoElementSkinIndex = 2 });
        world.Step();

        // The second character loaded no skin colour, so black here would mean that both share one
        // head material.
        Assert.NotEqual(Color.Black, second.headMesh.Material.GetColor("_BaseSkinColor"));
        Assert.NotSame(first.torsoClothing!.lod_2.Material, second.torsoClothing!.lod_2.Material);
        Assert.Same(first.femaleDetails[2], first.skinMaterial.GetTexture("_Imperfections"));
        // Age is stored from 0 to 1 and the shape's weight runs to 100, so 0.35 becomes 35.
        Assert.Equal(35, first.headMesh.GetBlendShapeWeight(first.HeadShapeIndex("Age")), 0.001f);
        // The huge spacing value ends at the eye's limit, mirrored in X for the right eye.
        Assert.Equal(first.eyeMax with { X = -first.eyeMax.X }, first.eyeRight.Transform.LocalPosition);
        Assert.Equal(100, first.legsClothing.lod_1.GetBlendShapeWeight(first.femaleBlendShapeIndex));
        // Shorts are put on although their skin index is invalid: the mesh changes and the
        // material stays. The unknown footwear leaves the boots on.
        Assert.Equal(("Shorts", "Combat Boots"), (first.legsClothing.lod_0.Mesh!.Name, first.elementsDefination.feetElement!.Name));
        Assert.Equal((iris, cloth, hair),
            (first.eyeMaterial.GetTexture("_IrisColorTex"), first.legsClothing.lod_0.Material, first.elementsDefination.hairElement));
    }

    [Fact]
    public void EveryShapeShowsAndEverythingCanBeWorn()
    {
        using var world = new TestWorld();
        world.AddEngine();
        var character = OnShow();

        var shapes = character.headMesh.Mesh!.Data.BlendShapes;
        // The categories must offer at least 20 shapes between them, and no more than the head
        // mesh has.
        Assert.InRange(character.categories.Sum(category => category.blendShapes.Count), 20, shapes.Length);
        // The vertex that moves furthest shows whether a shape is visible at all, and whether it
        // stays within a believable size.
        Assert.All(shapes, shape => Assert.InRange(shape.PositionDeltas.Max(delta => delta.Length()), 0.0015f, 0.015f));

        var elements = character.allCharacterElements.items;
        foreach (var type in Enum.GetValues<ClothingType>())
            Assert.True(elements.OfType<ClothingElement>().Count(piece => piece.clothingType == type && piece.skins.Count >= 2) >= 3);
        foreach (var element in elements)
        {
            // Elements are put on one after another on the same character, so each must also
            // replace what was worn in its place before.
            character.SolveCharacterElement(element);
            Assert.True(character.elementsDefination!.Includes(element), element.Name);
            Assert.Contains(element.icon!.Texture.Pixels, channel => channel > 0);
            // A NaN or infinite component carries over into the length, so one check covers all
            // three.
            foreach (var mesh in character.SceneObject.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>())
                Assert.True(mesh.Data.Positions.Concat(mesh.Data.Normals).All(vector => float.IsFinite(vector.Length())), mesh.Name);
        }

        // After all the hair has been tried on, a single child shows that the earlier pieces were
        // taken off.
        Assert.Equal(1, character.hairHolder.Transform.ChildCount);
    }

    [Fact]
    public void BakingWorksTheShapesIntoTheMeshesUntilTheOriginalsAreRestored()
    {
        using var world = new TestWorld();
        world.AddEngine();
        var character = OnShow();
        var (head, body) = (character.headMesh.Mesh!, character.bodyMesh.Mesh!);

        // The meshes have to be cached before baking replaces them, since restoring puts the
        // cached ones back.
        character.CacheOriginalMeshes();
        character.BakeAllMeshes();
        var baked = character.bodyMesh.Mesh!.Data;
        var male = body.Data.BlendShapes[character.maleBlendShapeIndex];
        // A fresh character is male, so baking adds the male shape's deltas in full. The sum is
        // taken from the original mesh after baking, so it also fails if baking wrote into that
        // mesh.
        Assert.Equal(body.Data.Positions.Zip(male.PositionDeltas, Vector3.Add), baked.Positions);
        Assert.Equal(body.Data.BoneWeights, baked.BoneWeights);

        character.RestoreOriginalMeshes();
        Assert.Equal((head, body), (character.headMesh.Mesh, character.bodyMesh.Mesh));
    }

    [Fact]
    public void ASavedAppearanceIsWornInTheOpponentsDuel()
    {
        using var rig = new MatchRig(MatchMode.Duel);
        var alice = rig.SignIn("Alice");
        var document = new CharacterUISaveData
        {
            female = true,
            primarySkinColor = new(0.5f, 0.2f, 0.9f),
            elementsDefination = new() { hairElement = "Ponytail", torsoElement = "Plate Carrier", torsoElementSkinIndex = 1 },
        };
        // Await holds the test until the save has called back, so the document is stored before
        // Alice joins the match.
        rig.World.Await<ZelkBaseResult>(done =>
            alice.Do(() => ZelkModule.Get<ZelkProfileModule>().SaveProfileData("character_1", document.ToJson(), done)));
        rig.Join(alice);
        var bob = rig.Join("Bob");
        rig.AwaitRound();

        var seen = bob.ViewOf(alice)!.playerController.character;
        var worn = seen.elementsDefination!;
        Assert.Equal((true, "Ponytail", "Plate Carrier"), (seen.female, worn.hairElement!.Name, worn.torsoElement!.Name));
        Assert.Same(worn.torsoElement.skins[1].material, seen.torsoClothing!.lod_0.Material);
        Assert.Equal(Convert.UISaveDataToCharacterOnlyData(document).primarySkinColor, seen.primarySkinColor);
        // Alice's look must not spill over onto Bob's own character on the same client.
        Assert.False(bob.Hub.playerController.character.female);
    }

    [Fact]
    public void EightRandomCharactersArePictured()
    {
        using var rig = new LobbyRig();
        var (engine, _) = rig.Enter("Alice");
        var editor = SceneObject.FindComponent<CharacterCustomizationUI>(includeInactive: true)!;
        // ToList runs all eight rounds at once, while the lobby and its editor still exist; a lazy
        // query would run them after the studio has been loaded. Odd numbers are female.
        var looks = Enumerable.Range(0, 8).Select(number =>
        {
            editor.femaleToggle.IsOn = number % 2 == 1;
            editor.RandomizeButton();
            editor.SaveData(2);
            return MagicalAlwaysPersistentData.activeCharacter!;
        }).ToList();
        Assert.Equal(8, looks.DistinctBy(look => look.savedShapes![0].value).Count());

        SceneLoader.Register("Studio", () =>
            new SceneObject("Sun").Add(new Light { Type = LightType.Directional }).Transform.EulerAngles = new(25, 200, 0));
        SceneLoader.LoadNow("Studio");
        foreach (var (number, look) in looks.Index())
        {
            // The upper row stands behind a wall that hides its legs from the lower row's picture.
            var character = OnShow();
            // Four stand in each row, x going from 0.75 down to -0.75, and the yaw cycles through
            // -18, 0 and 18 degrees. Number 5, for example, stands at x = 0.25, 0.56 lower and 1
            // nearer the camera, turned by 18.
            character.Transform.SetPose(
                new(0.75f - number % 4 * 0.5f, number / 4 * -0.56f, number / 4), Rotations.Euler(0, number % 3 * 18 - 18, 0));
            character.LoadFromCharacterData(look);
            // Elements that are not clothing share the null key and form a group of their own.
            foreach (var kind in character.allCharacterElements.items.GroupBy(element => (element as ClothingElement)?.clothingType))
            {
                // Head and face pieces get one choice except for numbers 2 and 6, so most faces
                // stay alike in what covers them.
                var choices = kind.Take(kind.Key is ClothingType.Head or ClothingType.Face && number % 4 != 2 ? 1 : 9).ToList();
                // Adding number / 4 shifts the second row by one choice. With four choices, number
                // 0 takes the first and number 4 the second, so the two in a column differ.
                character.SolveCharacterElement(
                    character.GetElementByName(choices[(number + number / 4) % choices.Count].Name, number / 3));
            }
        }

        var camera = new SceneObject("Camera")
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 0.56f, Background = Color.Hex(0x303848) });
        camera.Transform.SetPose(new(0, 1.28f, 4), Rotations.Euler(0, 180, 0));
        // The wall stands at z = 0.5, between the rows at 0 and 1, and its top edge is at 0.78 +
        // 0.5 = 1.28, the camera's height and thus the middle of the picture.
        var wall = new SceneObject("Wall").AddMesh(Mesh.Cube, Material.Unlit(Color.Hex(0x404A60)), new(0, 0.78f, 0.5f));
        wall.Transform.LocalScale = new(3, 1, 0.01f);
        rig.World.Run(9);
        Screenshots.Save(engine, "characters-random");
    }

    private static CharacterCustomization OnShow() => CharacterBody.AddOnShow(new SceneObject("Stand"));
}
