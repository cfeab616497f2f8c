using Engine.Rendering;
using Engine.UI;
using Game.Content.Maps;
using Zelk.UI.Theming;

namespace Game.Content.Match;

/// <summary>A picture for each map: its skyline at dusk, in three layers, in the map's own colour.</summary>
internal static class MapBackdrops
{
    private const float Width = 320;
    private const float Height = 180;

    private static readonly string[] Dunes =
    [
        "M0 108 Q50 84 104 104 T210 98 T320 92 V180 H0 Z",
        "M0 124 H22 V104 H30 V100 H52 V104 H60 V116 H74 Q74 98 88 96 V90 H90 V96 Q104 98 104 116 H118 V126 H204 V110 H222 V86 L227 78 "
            + "L232 86 V110 H250 V102 H284 V118 H320 V180 H0 Z",
        "M0 140 Q70 124 150 144 T320 134 V180 H0 Z",
    ];

    private static readonly string[] Docks =
    [
        "M0 110 H18 V94 H34 V104 H50 V86 H62 V108 H120 V100 H136 V112 H196 V98 H214 V108 H262 V90 H278 V102 H320 V180 H0 Z",
        "M0 128 H28 V66 H10 V62 L31 48 L86 62 V66 H72 V84 H70 V66 H34 V128 H60 V116 H104 V128 H216 V118 H244 V108 H280 V72 H236 V68 "
            + "L283 54 L304 68 V72 H286 V128 H320 V180 H0 Z",
        "M0 136 H44 V128 H88 V146 H226 V134 H270 V142 H320 V180 H0 Z",
    ];

    private static readonly string[] Peaks =
    [
        "M0 100 L36 62 L58 82 L86 52 L132 104 L160 88 L190 104 L238 48 L270 80 L292 66 L320 94 V180 H0 Z",
        "M0 118 L30 100 L74 122 L110 106 L164 128 L214 104 L258 122 L296 98 L320 112 V180 H0 Z",
        "M0 142 L8 116 L16 140 L26 122 L34 144 Q160 156 282 142 L292 114 L302 140 L310 124 L320 144 V180 H0 Z",
    ];

    public static Sprite Of(MapDefinition map) => new VectorSprite($"{map.Name} backdrop", Width, Height, sketch =>
    {
        Color Shade(float share) => Color.Lerp(Theme.Backdrop, map.Accent, share);

        sketch.Rect(0, 0, Width, Height, Brush.Vertical(Shade(0.06f), Shade(0.3f), Shade(0.72f), Shade(0.72f)));
        sketch.Circle(160, 104, 84, Brush.Radial(map.Accent.WithAlpha(0.45f), map.Accent.WithAlpha(0)));
        var layers = map == Oasis.Map ? Dunes : map == Harbour.Map ? Docks : Peaks;
        foreach (var (path, share) in layers.Zip([0.4f, 0.22f, 0.08f]))
            sketch.Fill(path, Brush.Vertical(Shade(share), Shade(share * 0.6f)));
    }, textureSize: 1280);
}
