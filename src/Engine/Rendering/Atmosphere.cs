namespace Engine.Rendering;

/// <summary>A scene's sky, fog and ambient light. The one enabled last is in force.</summary>
public sealed class Atmosphere : Component
{
    private static readonly InstanceLocal<Atmosphere> fallback = new(() => new Atmosphere());

    public static Atmosphere Current => Registry<Atmosphere>.Items is [.., var last] ? last : fallback.Value;

    public Color Zenith { get; set; } = new(0.25f, 0.47f, 0.82f, 1);
    public Color Horizon { get; set; } = new(0.76f, 0.85f, 0.94f, 1);

    /// <summary>How much of the sky is cloud, 0 to 1.</summary>
    public float CloudCover { get; set; } = 0.4f;

    public Color CloudColor { get; set; } = Color.White;
    public Color FogColor { get; set; } = new(0.76f, 0.85f, 0.94f, 1);

    /// <summary>For each metre: at a distance of 1 / density, half of what is seen is fog.</summary>
    public float FogDensity { get; set; }

    /// <summary>The light that reaches faces turned up.</summary>
    public Color AmbientSky { get; set; } = new(0.6f, 0.66f, 0.78f, 1);

    /// <summary>The light that reaches faces turned down.</summary>
    public Color AmbientGround { get; set; } = new(0.48f, 0.44f, 0.4f, 1);

    protected override void OnEnable() => Registry<Atmosphere>.Add(this);

    protected override void OnDisable() => Registry<Atmosphere>.Remove(this);
}
