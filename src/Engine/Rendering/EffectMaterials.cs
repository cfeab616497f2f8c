namespace Engine.Rendering;

/// <summary>Shared white materials for particles, trails and lines, which bring their own colours.</summary>
public static class EffectMaterials
{
    /// <summary>A white disc that fades toward its rim.</summary>
    public static Texture SoftDot { get; } = new("Soft dot", 64, 64, uv =>
    {
        var falloff = Math.Clamp(1 - (uv * 2 - Vector2.One).Length(), 0, 1);
        return new Color(1, 1, 1, falloff * falloff * (3 - 2 * falloff));
    });

    public static Material Solid { get; } = Material.Transparent(Color.White);
    public static Material Soft { get; } = Material.Transparent(Color.White, SoftDot);
    public static Material Glow { get; } = Material.Additive(Color.White, SoftDot);
}
