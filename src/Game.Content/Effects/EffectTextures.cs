using Engine.Rendering;

namespace Game.Content.Effects;

/// <summary>The shapes that particles are cut from.</summary>
internal static class EffectTextures
{
    public static Material Star { get; } = Material.Additive(Color.White, Radial("Star", (radius, angle, _) => Spikes(radius, angle)));

    /// <summary>White hot in the middle and orange at the tips. It covers what is behind it, so it keeps its colour in daylight.</summary>
    public static Material Flame { get; } = Material.Transparent(Color.White, Polar("Flame", (radius, angle, _) =>
        Color.Lerp(Color.Hex(0xFFFBE0), Color.Hex(0xFF9A2E), radius * 2.2f - 0.2f).WithAlpha(Spikes(radius, angle))));

    public static Material Ring { get; } = Material.Additive(Color.White, Radial("Ring", (radius, _, _) =>
        MathF.Pow(radius, 6) * MathX.SmoothStep(0, 0.08f, 1 - radius) * 1.5f));

    /// <summary>A ragged cloud, mottled so that a heap of them shows its folds.</summary>
    public static Material Puff { get; } = Material.Transparent(Color.White, Polar("Puff", (radius, _, uv) =>
        (Color.White * (0.72f + 0.45f * Noise.Fractal(uv, 3, seed: 2)))
        .WithAlpha(MathX.SmoothStep(0, 0.4f, 0.95f - radius - 0.45f * Noise.Fractal(uv, 4)))));

    public static Sprite BulletHole { get; } = new(Radial("Bullet hole", (radius, angle, _) =>
    {
        var scorch = 0.4f * MathX.SmoothStep(0, 0.4f, 0.85f - radius + 0.12f * MathF.Sin(angle * 7));
        return MathF.Max(1 - MathX.SmoothStep(0.28f, 0.36f, radius), scorch);
    }));

    private static float Spikes(float radius, float angle)
    {
        var spike = MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 6) * (0.8f + 0.2f * MathF.Sin(angle * 2));
        return MathX.SmoothStep(0, 0.55f, 1 - radius / (0.45f + 0.55f * spike));
    }

    private static Texture Radial(string name, Func<float, float, Vector2, float> opacity) =>
        Polar(name, (radius, angle, uv) => Color.White.WithAlpha(opacity(radius, angle, uv)));

    private static Texture Polar(string name, Func<float, float, Vector2, Color> shade) => new(name, 96, 96, uv =>
    {
        var offset = uv * 2 - Vector2.One;
        return shade(offset.Length(), MathF.Atan2(offset.Y, offset.X), uv);
    });
}
