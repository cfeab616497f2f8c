namespace Engine.Rendering;

public enum SurfacePattern
{
    Tiles,
    Bricks,
    Blocks,
    Planks,
    Panels,
    Corrugated,
    Concrete,
    Plaster,
    Sand,
    Snow,
}

/// <summary>The grey, repeating textures of <see cref="Material.Patterned"/>, drawn for a repeat of about four metres.</summary>
public static class SurfacePatterns
{
    private const int Size = 512;

    /// <summary>The grey that leaves a material's colour unchanged, so that a pattern can lighten as well as darken.</summary>
    private const float Neutral = 0.8f;

    private static readonly Texture[] textures = [.. Enum.GetValues<SurfacePattern>().Select(Draw)];

    public static Texture TextureOf(SurfacePattern pattern) => textures[(int)pattern];

    /// <summary>Draws every pattern in the background, so that the first map does not wait for them.</summary>
    public static Task WarmUp() => Task.Run(() => textures.Sum(texture => texture.Pixels.Length));

    private static Texture Draw(SurfacePattern pattern) => new(pattern.ToString(), Size, Size, uv =>
    {
        var grey = Neutral * Brightness(pattern, uv);
        return new Color(grey, grey, grey, 1);
    })
    { Wrap = TextureWrap.Repeat };

    private static float Brightness(SurfacePattern pattern, Vector2 uv) => pattern switch
    {
        SurfacePattern.Tiles => Courses(uv, 4, 4, stagger: 0, variation: 0.09f, joint: 0.74f) * Mottle(uv, 0.08f),
        SurfacePattern.Bricks => Courses(uv, 8, 20, stagger: 0.5f, variation: 0.18f, joint: 0.76f) * Mottle(uv, 0.1f),
        SurfacePattern.Blocks => Courses(uv, 4, 8, stagger: 0.5f, variation: 0.11f, joint: 0.78f) * Mottle(uv, 0.12f),
        SurfacePattern.Planks => Courses(uv, 2, 16, stagger: 0.37f, variation: 0.16f, joint: 0.68f) * Vary(Noise.Value(uv, 6, 192), 0.1f),
        SurfacePattern.Panels => Courses(uv, 2, 3, stagger: 0, variation: 0.06f, joint: 0.66f) * Studs(uv, 2, 3, 12) * Mottle(uv, 0.05f),
        SurfacePattern.Corrugated => (1 + 0.09f * Math.Clamp(2 * MathF.Sin(uv.X * MathF.Tau * 16), -1, 1)) * Mottle(uv, 0.08f),
        SurfacePattern.Concrete => Courses(uv, 1, 2, stagger: 0, variation: 0.04f, joint: 0.82f) * Studs(uv, 1, 2, 40) * Mottle(uv, 0.13f),
        SurfacePattern.Plaster => Mottle(uv, 0.11f),
        SurfacePattern.Sand => Ripples(uv, 14, 0.03f) * Mottle(uv, 0.08f),
        SurfacePattern.Snow => Ripples(uv, 5, 0.015f) * Mottle(uv, 0.05f),
        _ => throw new ArgumentOutOfRangeException(nameof(pattern)),
    };

    private static float Vary(float noise, float amount) => 1 + (noise - 0.5f) * amount;

    private static float Mottle(Vector2 uv, float amount) =>
        Vary(Noise.Fractal(uv, 5), amount) * Vary(Noise.Value(uv, 200, 200, seed: 9), amount * 0.35f);

    private static float Ripples(Vector2 uv, int count, float depth) =>
        1 + depth * MathF.Sin((uv.Y * count + Noise.Value(uv, 5, 4, seed: 3) * 1.6f) * MathF.Tau);

    /// <summary>Rows of slabs, each its own shade, with a dark joint round it and a light upper lip.</summary>
    private static float Courses(Vector2 uv, int columns, int rows, float stagger, float variation, float joint)
    {
        var row = (int)(uv.Y * rows);
        var along = uv.X * columns + row * stagger;
        var texel = new Vector2(along % 1 / columns, uv.Y * rows % 1 / rows) * Size;
        var toEdge = Vector2.Min(texel, new Vector2((float)Size / columns, (float)Size / rows) - texel);
        var slab = Vary(Noise.Hash((int)along % columns, row), variation) * (texel.Y < 3.5f ? 1.06f : 1);
        return float.Lerp(joint, slab, Math.Clamp(MathF.Min(toEdge.X, toEdge.Y) - 0.7f, 0, 1));
    }

    /// <summary>A dark dot <paramref name="inset"/> texels in from each corner of each slab.</summary>
    private static float Studs(Vector2 uv, int columns, int rows, float inset)
    {
        var slab = new Vector2((float)Size / columns, (float)Size / rows);
        var texel = new Vector2(uv.X * Size % slab.X, uv.Y * Size % slab.Y);
        var distance = Vector2.Distance(Vector2.Min(texel, slab - texel), new Vector2(inset));
        return float.Lerp(0.74f, 1, Math.Clamp(distance - 2, 0, 1));
    }
}
