namespace Zelk.UI.Theming;

/// <summary>The one look of every screen: its colours, spacing grid, corner radii and type scale.</summary>
public static class Theme
{
    public const float GapTiny = 4;
    public const float GapSmall = 8;
    public const float Gap = 16;
    public const float GapLarge = 24;

    public const float RadiusSmall = 8;
    public const float Radius = 12;
    public const float RadiusLarge = 16;
    public const float Round = 999;

    public const float ControlHeight = 40;
    public const float CompactHeight = 32;

    public const float CaptionSize = 13;
    public const float BodySize = 15;
    public const float HeadingSize = 18;
    public const float TitleSize = 24;
    public const float DisplaySize = 40;

    /// <summary>The sort order of the canvas that holds windows and popups.</summary>
    public const int WindowOrder = 10;

    // Surfaces, from the deepest to the most raised.
    public static readonly Color Backdrop = Color.Hex(0x0A0E18);
    public static readonly Color Well = Color.Hex(0x0F1522);
    public static readonly Color Surface = Color.Hex(0x161D2E);
    public static readonly Color Raised = Color.Hex(0x202A40);
    public static readonly Color Control = Color.Hex(0x2E3A56);

    /// <summary>A panel laid over the 3D scene.</summary>
    public static readonly Color Glass = Color.Hex(0x0F1522, 0.8f);

    /// <summary>Dims what lies under a window.</summary>
    public static readonly Color Scrim = Color.Hex(0x05080F, 0.68f);

    public static readonly Color Line = Color.Hex(0xB4C6FF, 0.1f);
    public static readonly Color LineStrong = Color.Hex(0xB4C6FF, 0.24f);

    public static readonly Color Text = Color.Hex(0xEEF2FA);
    public static readonly Color TextMuted = Color.Hex(0x9CA9C4);
    public static readonly Color TextFaint = Color.Hex(0x66738F);
    public static readonly Color TextShadow = Color.Hex(0x000000, 0.6f);

    public static readonly Color Accent = Color.Hex(0xFF8A33);
    public static readonly Color AccentLight = Color.Hex(0xFFAB4A);
    public static readonly Color AccentSoft = Color.Hex(0xFF8A33, 0.16f);

    /// <summary>Text and icons on the accent or on any other bright fill.</summary>
    public static readonly Color OnAccent = Color.Hex(0x21120A);

    public static readonly Color Success = Color.Hex(0x4FD694);
    public static readonly Color Danger = Color.Hex(0xF2555F);
    public static readonly Color Info = Color.Hex(0x5DB2FF);
    public static readonly Color Premium = Color.Hex(0xB68CFF);
    public static readonly Color Gold = Color.Hex(0xFFD15C);
    public static readonly Color Silver = Color.Hex(0xC9D3E3);
    public static readonly Color Bronze = Color.Hex(0xD98E5B);

    /// <summary>Text or an icon that reads on a fill of any colour: dark on a light fill, light on a dark one.</summary>
    public static Color On(Color fill) => Luminance(fill) > EvenContrastLuminance ? OnAccent : Text;

    /// <summary>The relative luminance at which <see cref="OnAccent"/> and <see cref="Text"/> stand out from a fill alike.</summary>
    private const float EvenContrastLuminance = 0.18f;

    private static float Luminance(Color color) =>
        0.2126f * MathF.Pow(color.R, 2.2f) + 0.7152f * MathF.Pow(color.G, 2.2f) + 0.0722f * MathF.Pow(color.B, 2.2f);

    /// <summary>A faint fill that goes under text or an icon of that colour.</summary>
    public static Color Soft(Color color) => color.WithAlpha(0.16f);
}
