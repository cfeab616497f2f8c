using Engine.Rendering;

namespace Game.Motion;

/// <summary>An authoring tool that rebinds a skinned mesh to another skeleton with the same bone names.</summary>
public sealed class FixSkinnedMesh : Component
{
    public required SkinnedMeshRenderer workingRenderer;

    /// <summary>The root of the skeleton to bind to.</summary>
    public required Transform brokenRoot;

    /// <summary>A bone that the new skeleton lacks is bound to the match of its nearest ancestor.</summary>
    public void Repair()
    {
        var byName = new Dictionary<string, Transform>();
        foreach (var bone in brokenRoot.SceneObject.SelfAndDescendants().Skip(1))
            byName.TryAdd(bone.Name, bone.Transform);
        workingRenderer.Bones = Array.ConvertAll(workingRenderer.Bones, bone => Match(bone, byName));
    }

    private static Transform? Match(Transform? bone, Dictionary<string, Transform> byName)
    {
        for (var candidate = bone; candidate is not null; candidate = candidate.Parent)
        {
            if (byName.TryGetValue(candidate.Name, out var match))
                return match;
        }

        Log.Warning("No matching bone found for: " + bone?.Name);
        return null;
    }
}
