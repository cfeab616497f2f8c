using Engine.UI;

namespace Game.Content.Economy;

/// <summary>The materials that item pictures are painted with, all lit from the top left. Pictures are 64 units square.</summary>
internal static class Paints
{
    public const float Size = 64;

    public static readonly Brush Steel = Brush.Diagonal("#F4F8FF", "#93A3BF");
    public static readonly Brush Iron = Brush.Diagonal("#8796B4", "#4F5D7A");
    public static readonly Brush Rubber = Brush.Diagonal("#566280", "#333C53");
    public static readonly Brush Gold = Brush.Diagonal("#FFE98F", "#F0A020");
    public static readonly Brush Orange = Brush.Diagonal("#FFB457", "#F0701E");
    public static readonly Brush Red = Brush.Diagonal("#FF7A7A", "#D42F45");
    public static readonly Brush Olive = Brush.Diagonal("#A3B56C", "#5C6E3A");
    public static readonly Brush Green = Brush.Diagonal("#8CF5B4", "#22AE6C");
    public static readonly Brush Cyan = Brush.Diagonal("#A6F3FF", "#24A3E8");
    public static readonly Brush Blue = Brush.Diagonal("#5A9BF0", "#2A55B5");
    public static readonly Brush Violet = Brush.Diagonal("#C79BFF", "#6F3CD1");
    public static readonly Brush Leather = Brush.Diagonal("#D9A066", "#8F582E");

    public static readonly Brush Ink = "#1B2236";
    public static readonly Brush Shade = "#0A0E1840";
    public static readonly Brush Shine = "#FFFFFF66";
    public static readonly Brush White = "#FFFFFF";

    /// <summary>A soft light behind something rare; the colour is written "#RRGGBB".</summary>
    public static Sketch Glow(this Sketch sketch, string color) => sketch.Circle(32, 32, 32, Brush.Radial(color + "80", color + "00"));

    public static Sketch Sparkle(this Sketch sketch, float x, float y, float radius) =>
        sketch.Star(x, y, radius, radius * 0.28f, White, points: 4);

    /// <summary>Draws something long, given upright about the origin, along the picture's diagonal.</summary>
    public static Sketch Slanted(this Sketch sketch, Action<Sketch> draw) => sketch.Group(32, 32, 1, 45, draw);
}
