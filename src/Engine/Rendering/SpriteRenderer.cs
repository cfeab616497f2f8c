namespace Engine.Rendering;

/// <summary>Shows a sprite in the world, unlit, to be read looking along its object's forward axis.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public SpriteRenderer() => Material = Material.Transparent(Color.White, Texture.White);

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }

    public override void AddQuads(QuadBatch batch, Transform viewer)
    {
        if (Sprite is null)
            return;

        Material.SetTexture(Material.TextureProperty, Sprite.Texture);
        var right = Vector3.TransformNormal(new Vector3(Size.X / 2, 0, 0), Transform.LocalToWorld);
        var up = Vector3.TransformNormal(new Vector3(0, Size.Y / 2, 0), Transform.LocalToWorld);
        if (FacesCamera)
            (right, up) = (viewer.Right * right.Length(), viewer.Up * up.Length());
        batch.Add(Transform.Position, right, up, Color);
    }
}
