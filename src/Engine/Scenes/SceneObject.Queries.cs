namespace Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? Find(string name) => All().FirstOrDefault(candidate => candidate.Name == name);

    public static IEnumerable<SceneObject> FindWithTag(string tag) => All().Where(candidate => candidate.Tag == tag);

    /// <summary>The first component of that type in any loaded scene. This walks every object: keep the result.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => [.. All(includeInactive).SelectMany(candidate => candidate.components.OfType<T>())];

    /// <summary>Every object of the loaded scenes, parents before their children.</summary>
    public static IEnumerable<SceneObject> All(bool includeInactive = false) =>
        EngineInstance.Current.World.Roots.SelectMany(root => root.SelfAndDescendants()).Where(found => includeInactive || found.IsActive);

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.SelfAndDescendants()).Prepend(this);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object and then upward.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>Looks on this object and then depth-first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this object and depth-first below it, appended to <paramref name="results"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(includeInactive, results);
        }

        return results;
    }
}
