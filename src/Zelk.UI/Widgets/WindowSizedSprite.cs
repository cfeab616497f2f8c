namespace Zelk.UI.Widgets;

/// <summary>
/// Keeps the sprite renderer on its object showing a picture drawn for the window, in its shape and at its size in
/// pixels, so that the <see cref="SpriteFitter"/> beside it stretches the picture evenly and nothing is blurred. Pictures
/// are drawn in the background, one at a time; the one on show stays until the next is ready.
/// </summary>
public sealed class WindowSizedSprite : Component
{
    /// <summary>Seconds that the window must keep a new size before it is drawn for, so that a drag draws once.</summary>
    public const float SettleSeconds = 0.3f;

    private Vector2 drawnFor;
    private Vector2 lastSize;
    private float lastSizeSince;
    private bool isDrawing;

    /// <summary>Draws the picture for a window of so many pixels. It runs on a worker thread.</summary>
    public required Func<Vector2, Sprite> Draw { get; init; }

    /// <summary>The first picture is drawn at once, for the size the window opens at.</summary>
    protected override void OnStart() => DrawFor(Screen.Size);

    protected override void OnUpdate()
    {
        if (Screen.Size != lastSize)
            (lastSize, lastSizeSince) = (Screen.Size, Time.RealNow);
        else if (Time.RealNow - lastSizeSince >= SettleSeconds)
            DrawFor(lastSize);
    }

    /// <summary>A window that has shrunk in the same shape can show the larger picture; an empty one needs none.</summary>
    private bool IsDrawnFor(Vector2 size) => size.X < 1 || size.Y < 1 ||
        (size.X <= drawnFor.X && size.Y <= drawnFor.Y && MathF.Abs(drawnFor.X / drawnFor.Y * size.Y - size.X) < 1);

    private void DrawFor(Vector2 size)
    {
        if (isDrawing || IsDrawnFor(size))
            return;

        var renderer = Require<SpriteRenderer>();
        (drawnFor, isDrawing) = (size, true);
        EngineInstance.Current.WhenDone(Task.Run(() =>
        {
            var sprite = Draw(size);
            _ = sprite.Texture;
            return sprite;
        }), drawn =>
        {
            isDrawing = false;
            if (this.Exists())
                renderer.Sprite = drawn.Result;
        });
    }
}
