/*
 * Holds the colours, light and weather that Outdoors.Build copies into the atmosphere and the sun.
 * The property defaults describe noon, and each other preset lists only what differs, so changing
 * a default also changes every preset that leaves it out. Properties are init-only, which lets
 * scenes share the static presets; a variation is made with a "with" expression.
 */
namespace Game.Content.Scenery;

/// <summary>A time of day and its weather: the colours of sky, sun and shade.</summary>
public sealed record SkyStyle
{
    /// <summary>
    /// Sets nothing, so it is exactly the defaults below.
    /// </summary>
    public static SkyStyle Noon { get; } = new();

    /// <summary>
    /// Keeps the default white clouds, fog density and sun intensity.
    /// </summary>
    public static SkyStyle Desert { get; } = new()
    {
        Zenith = Color.Hex(0x3C86CC),
        Horizon = Color.Hex(0xF3E2C4),
        Sun = Color.Hex(0xFFEDCC),
        SunAngles = new(44, -52),
        AmbientSky = Color.Hex(0x98A6C6),
        AmbientGround = Color.Hex(0xA88E74),
        CloudCover = 0.25f,
    };

    /// <summary>
    /// Has the lowest sun of the presets, at a pitch of 24 degrees, and the strongest, at 1.7.
    /// Cloud cover stays at the default 0.42.
    /// </summary>
    public static SkyStyle Sunset { get; } = new()
    {
        Zenith = Color.Hex(0x3F579E),
        Horizon = Color.Hex(0xF9BC8C),
        Clouds = Color.Hex(0xFFC4A8),
        Sun = Color.Hex(0xFFC994),
        SunIntensity = 1.7f,
        SunAngles = new(24, 62),
        AmbientSky = Color.Hex(0x969CC8),
        AmbientGround = Color.Hex(0x8C7676),
        FogDensity = 0.006f,
    };

    /// <summary>
    /// Has the most cloud of the presets; only the cloud colour is left at its default.
    /// </summary>
    public static SkyStyle Winter { get; } = new()
    {
        Zenith = Color.Hex(0x5E8EC4),
        Horizon = Color.Hex(0xDCE8F2),
        Sun = Color.Hex(0xFFF3E0),
        SunIntensity = 1.1f,
        SunAngles = new(33, 140),
        AmbientSky = Color.Hex(0x9AAED2),
        AmbientGround = Color.Hex(0x98A2B4),
        CloudCover = 0.6f,
        FogDensity = 0.008f,
    };

    /// <summary>Dark enough to sit behind menus.</summary>
    public static SkyStyle Dusk { get; } = new()
    {
        Zenith = Color.Hex(0x141C38),
        Horizon = Color.Hex(0x56608F),
        Clouds = Color.Hex(0x6F6C9A),
        Sun = Color.Hex(0xFFE0C2),
        SunIntensity = 1.1f,
        SunAngles = new(32, 28),
        AmbientSky = Color.Hex(0x8490BC),
        AmbientGround = Color.Hex(0x625E78),
        FogDensity = 0.012f,
    };

    public Color Zenith { get; init; } = Color.Hex(0x3A7BD0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE3F2);

    public Color Clouds { get; init; } = Color.White;
    /// <summary>
    /// Sunset and Dusk rely on this value as well as Noon.
    /// </summary>
    public float CloudCover { get; init; } = 0.42f;
    /// <summary>
    /// Desert shares this default with Noon.
    /// </summary>
    public float FogDensity { get; init; } = 0.005f;
    public Color Sun { get; init; } = Color.Hex(0xFFF2DC);
    /// <summary>
    /// Also the intensity of Desert, which sets only the sun's colour and angles.
    /// </summary>
    public float SunIntensity { get; init; } = 1.25f;

    /// <summary>The pitch and yaw that the sunlight travels along, in degrees.</summary>
    public Vector2 SunAngles { get; init; } = new(50, 35);

    public Color AmbientSky { get; init; } = Color.Hex(0x98A8C8);
    public Color AmbientGround { get; init; } = Color.Hex(0x8A8478);
}
