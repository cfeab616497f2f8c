using Engine.Rendering;

namespace Game.Content.Effects;

/// <summary>The white shapes that particles are cut from.</summary>
internal static class EffectTextures
{
    public static Material Star { get; } = Material.Additive(Color.White, Radial("Star", (radius, angle, _) =>
    {
        var spike = MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 6) * (0.8f + 0.2f * MathF.Sin(angle * 2));
        return MathX.SmoothStep(0, 0.55f, 1 - radius / (0.45f + 0.55f * spike));
    }));

    public static Material Ring { get; } = Material.Additive(Color.White, Radial("Ring", (radius, _, _) =>
        MathF.Pow(radius, 6) * MathX.SmoothStep(0, 0.08f, 1 - radius) * 1.5f));

    public static Material Puff { get; } = Material.Transparent(Color.White, Radial("Puff", (radius, _, uv) =>
        MathX.SmoothStep(0, 0.4f, 0.95f - radius - 0.45f * Noise.Fractal(uv, 4))));

    public static Sprite BulletHole { get; } = new(Radial("Bullet hole", (radius, angle, _) =>
        MathF.Max(1 - MathX.SmoothStep(0.28f, 0.36f, radius), 0.4f * MathX.SmoothStep(0, 0.4f, 0.85f - radius + 0.12f * MathF.Sin(angle * 7)))));

    private static Texture Radial(string name, Func<float, float, Vector2, float> opacity) => new(name, 96, 96, uv =>
    {
        var offset = uv * 2 - Vector2.One;
        return Color.White.WithAlpha(opacity(offset.Length(), MathF.Atan2(offset.Y, offset.X), uv));
    });
}
