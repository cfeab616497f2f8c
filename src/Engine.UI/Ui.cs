namespace Engine.UI;

/// <summary>Turns trees of elements into templates.</summary>
public static class Ui
{
    /// <summary>A template whose root carries a new <typeparamref name="T"/>; the tree captures that component's members inline.</summary>
    public static Template<T> Template<T>(string name, Func<T, Element> tree) where T : Component, new() =>
        new(name, root => Part(new T(), tree).MountOn(root));

    /// <summary>A template of a tree alone, or of a widget that builds its own.</summary>
    public static Template<T> Template<T>(string name, Func<T> tree) where T : Element =>
        new(name, root => tree().MountOn(root));

    /// <summary>Puts behaviours on the element's scene object.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<Component> behaviours) where T : Element
    {
        foreach (var behaviour in behaviours)
            element.Attach(behaviour);

        return element;
    }

    /// <summary>A part of a tree that carries a component of its own, whose members that part captures inline.</summary>
    public static Element Part<T>(T owner, Func<T, Element> tree) where T : Component => tree(owner).With(owner);

    /// <summary>The rectangle that a behaviour sits on.</summary>
    public static Element GetElement(this Component behaviour) => behaviour.SceneObject.Require<Element>();
}
