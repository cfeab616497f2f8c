using Engine.Audio;
using Engine.Rendering;
using Game.Content.Sounds;

namespace Game.Content.Maps;

/// <summary>What a piece of a map is made of: how it looks, and how it sounds underfoot. A map draws each surface as one mesh.</summary>
public sealed class Surface(string name, Material material, AudioClip[] steps, bool castsShadow = true)
{
    public static Surface Sand { get; } = Ground(SurfacePattern.Sand, SoundBank.StepsSand, size: 6);

    public static Surface Snow { get; } = Ground(SurfacePattern.Snow, SoundBank.StepsSnow, size: 8);

    public static Surface Tiles { get; } = Patterned(SurfacePattern.Tiles, SoundBank.StepsConcrete);

    public static Surface Blocks { get; } = Patterned(SurfacePattern.Blocks, SoundBank.StepsConcrete);

    public static Surface Bricks { get; } = Patterned(SurfacePattern.Bricks, SoundBank.StepsConcrete);

    public static Surface Plaster { get; } = Patterned(SurfacePattern.Plaster, SoundBank.StepsConcrete);

    public static Surface Concrete { get; } = Patterned(SurfacePattern.Concrete, SoundBank.StepsConcrete);

    public static Surface Planks { get; } = Patterned(SurfacePattern.Planks, SoundBank.StepsWood);

    public static Surface Panels { get; } = Patterned(SurfacePattern.Panels, SoundBank.StepsMetal);

    public static Surface Corrugated { get; } = Patterned(SurfacePattern.Corrugated, SoundBank.StepsMetal);

    /// <summary>Flat colour, for trim and small things.</summary>
    public static Surface Plain { get; } = new(nameof(Plain), Material.Default, SoundBank.StepsConcrete);

    public static Surface Steel { get; } = new(nameof(Steel), Material.Lit(Color.White, gloss: 0.35f), SoundBank.StepsMetal);

    public static Surface Water { get; } =
        new(nameof(Water), Material.Lit(Color.White, gloss: 0.85f), SoundBank.StepsSand, castsShadow: false);

    public static Surface Glow { get; } = new(nameof(Glow), Material.Unlit(Color.White), SoundBank.StepsMetal, castsShadow: false);

    /// <summary>Scenery too far off to throw a shadow on the arena.</summary>
    public static Surface Distant { get; } = new(nameof(Distant), Material.Default, SoundBank.StepsConcrete, castsShadow: false);

    public string Name => name;

    public Material Material => material;

    public AudioClip[] Steps => steps;

    public bool CastsShadow => castsShadow;

    /// <summary>This surface in the colour 0xRRGGBB.</summary>
    public Finish In(uint rgb) => new(this, Color.Hex(rgb));

    private static Surface Patterned(SurfacePattern pattern, AudioClip[] steps) =>
        new(pattern.ToString(), Material.Patterned(pattern, Color.White), steps);

    private static Surface Ground(SurfacePattern pattern, AudioClip[] steps, float size) =>
        new(pattern.ToString(), Material.Patterned(pattern, Color.White, size), steps, castsShadow: false);
}

/// <summary>A surface in a colour.</summary>
public readonly record struct Finish(Surface Surface, Color Color)
{
    /// <summary>Darker below 1, lighter above.</summary>
    public Finish Shade(float factor) => this with { Color = Color * factor };

    public Finish As(Surface surface) => this with { Surface = surface };
}
