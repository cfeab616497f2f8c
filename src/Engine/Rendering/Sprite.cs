namespace Engine.Rendering;

/// <summary>A named picture for the UI or a <see cref="SpriteRenderer"/>. Nothing is drawn until its texture is asked for.</summary>
public class Sprite(string name, Func<Texture> draw)
{
    private readonly Lazy<Texture> texture = new(draw);

    public Sprite(Texture texture)
        : this(texture.Name, () => texture)
    {
    }

    public string Name { get; } = name;
    public Texture Texture => texture.Value;
}
