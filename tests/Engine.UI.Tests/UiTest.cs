using TestKit;

namespace Engine.UI.Tests;

/// <summary>One engine with a screen of 1280 × 720.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Player = new UiDriver(World, World.AddEngine());

    protected TestWorld World { get; } = new();

    protected UiDriver Player { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Show<T>(T tree, int sortOrder = 0) where T : Element
    {
        new Canvas { SortOrder = sortOrder, Children = [tree] }.Mount();
        return tree;
    }

    /// <summary>An element's rectangle counted from the top left, as one reads a layout.</summary>
    protected static (float Left, float Top, float Width, float Height) Place(Element element) =>
        (element.ScreenRect.X, Screen.Height - element.ScreenRect.Max.Y, element.ScreenRect.Width, element.ScreenRect.Height);
}
