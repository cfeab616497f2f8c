/*
 * Empties a transform and returns it, so that calls can be chained.
 */
namespace Zelk.UI.Utils;

public static class TransformUtils
{
    /// <summary>Destroys every child.</summary>
    public static Transform Clear(this Transform transform)
    {
        // Runs backwards so that a removed child does not shift those still to be visited.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            transform.Children[i].SceneObject.DestroyNow();

        return transform;
    }
}
