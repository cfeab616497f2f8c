using System.Text.RegularExpressions;
using Engine.Rendering;

namespace Game.Characters;

// What a character's author calls: listing the head's shapes, and working the present shapes into the meshes.
public sealed partial class CharacterCustomization
{
    private Mesh? originalHeadMesh, originalBrowMesh, originalBodyMesh;

    /// <summary>"EyeSize" becomes "Eye Size".</summary>
    public static string AddSpacesToSubName(string text) => InnerCapital().Replace(text, " $1");

    /// <summary>The renderer's mesh with its blend-shape weights worked in, still bound to the same bones.</summary>
    public static Mesh BakeMesh(SkinnedMeshRenderer renderer) => new(renderer.SceneObject.Name, renderer.BakeShapes());

    /// <summary>Lists under each category the head's shapes named Category_Title_Basic or Category_Title_Advanced.</summary>
    public void PopulateCategories()
    {
        var names = headMesh.Mesh?.Data.BlendShapes.Select(shape => shape.Name).ToList() ?? [];
        if (names.Contains("Age"))
            ageBlendShapeIndex = names.IndexOf("Age");

        foreach (var category in categories)
        {
            category.blendShapes.Clear();
            foreach (var (index, name) in names.Index())
            {
                if (name.Split('_') is not [var group, var title, var level, ..] || group != category.name)
                    continue;

                category.blendShapes.Add(new BlendShapeData
                {
                    displayName = AddSpacesToSubName(title),
                    nameActual = name,
                    isAdvancedSetting = level.Equals("Advanced", StringComparison.OrdinalIgnoreCase),
                    blendShapeIndex = index,
                });
            }
        }
    }

    public void CacheOriginalMeshes()
    {
        originalHeadMesh = headMesh.Mesh;
        originalBrowMesh = browMesh.Mesh;
        originalBodyMesh = bodyMesh.Mesh;
    }

    public void BakeAllMeshes()
    {
        headMesh.Mesh = BakeMesh(headMesh);
        browMesh.Mesh = BakeMesh(browMesh);
        bodyMesh.Mesh = BakeMesh(bodyMesh);
    }

    public void RestoreOriginalMeshes()
    {
        headMesh.Mesh = originalHeadMesh ?? headMesh.Mesh;
        browMesh.Mesh = originalBrowMesh ?? browMesh.Mesh;
        bodyMesh.Mesh = originalBodyMesh ?? bodyMesh.Mesh;
    }

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();
}
