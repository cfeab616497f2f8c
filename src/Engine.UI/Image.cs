using Engine.Rendering;

namespace Engine.UI;

public enum ImageFit
{
    /// <summary>The whole sprite, in its own proportions.</summary>
    Contain,

    /// <summary>Fills the rectangle in its own proportions; what sticks out is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>A tinted sprite, cut to the element's corner radius. It follows a texture that changes, such as a camera's.</summary>
public class Image : Element
{
    private const float DefaultHeight = 24;

    private int shownVersion;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>A square image.</summary>
    public Image(Sprite? sprite, float size) : this(sprite) => Size = size;

    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    /// <summary>The tint, multiplied with the sprite.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    private protected override bool HasContent => Sprite is not null && Color.A > 0;

    internal static int VersionOf(Sprite sprite) => sprite is VectorSprite ? 0 : sprite.Texture.Version;

    protected override void OnLateUpdate()
    {
        // Until it has been painted there is nothing to bring up to date, and no reason to make the texture.
        if (!TreePixels.IsEmpty && Sprite is not null && Change(ref shownVersion, VersionOf(Sprite)))
            InvalidateLook();
    }

    private protected override float MeasureWidth() => MathF.Max(base.MeasureWidth(), DefaultHeight);

    private protected override float MeasureHeight(float width) => MathF.Max(base.MeasureHeight(width), DefaultHeight);

    private protected override void Draw(Painter painter)
    {
        if (!HasContent)
            return;

        var inner = InnerBounds;
        painter.PushClip(Bounds, Radius);
        painter.PushClip(inner, 0);
        painter.Sprite(Sprite!, Place(Sprite!, inner), Color);
        painter.PopClip();
        painter.PopClip();
    }

    private Box Place(Sprite sprite, Box room)
    {
        if (Fit == ImageFit.Stretch)
            return room;

        var natural = sprite is VectorSprite vector ? vector.ViewSize : new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var ratio = room.Size / natural;
        var size = natural * (Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
        return Box.At(room.Center - size / 2, size);
    }
}
