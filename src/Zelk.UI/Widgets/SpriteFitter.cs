namespace Zelk.UI.Widgets;

/// <summary>Stretches the sprite on its object over the view of an orthographic main camera.</summary>
public sealed class SpriteFitter : Component
{
    private Vector2 fittedTo;

    public void ResizeSpriteToScreen()
    {
        if (Get<SpriteRenderer>() is { } sprite && Camera.Main is { } camera)
        {
            var view = new Vector2(Screen.Size.X / Screen.Size.Y, 1) * camera.OrthographicSize * 2;
            Transform.LocalScale = new Vector3(view / sprite.Size, 0);
            fittedTo = Screen.Size;
        }
    }

    protected override void OnStart() => ResizeSpriteToScreen();

    /// <summary>A window that the player or the desktop resizes would otherwise show the sprite cropped or short of the edges.</summary>
    protected override void OnUpdate()
    {
        if (Screen.Size != fittedTo)
            ResizeSpriteToScreen();
    }
}
