using Engine.Rendering;
using Engine.UI;
using Zelk.UI.Theming;

namespace Game.Content.Interface;

/// <summary>The pictures of the sign-in scene.</summary>
public static class SignInArt
{
    private const float Width = 1280;
    private const float Height = 720;

    /// <summary>A T on a hexagon.</summary>
    public static readonly VectorSprite Emblem = new("Emblem", 100, sketch => sketch
        .Fill("M50 2 92 26v48L50 98 8 74V26Z", Brush.Vertical(Theme.AccentLight, "#F0562B"))
        .Fill("M24 31h52l-7 13H57v26l-7 9-7-9V44H31Z", Theme.OnAccent));

    /// <summary>Where a window narrower or wider than the drawing is centred: between the sun and the farther duellist.</summary>
    private static readonly Vector2 Focus = new(505, 480);

    private static readonly VectorSprite Scene = new("Landscape", Width, Height, DrawLandscape);

    /// <summary>
    /// Two duellists on crags before a setting sun, as a picture that fills a window of so many pixels: its edges are
    /// cut to the window's shape, so that a tall window still shows the sun and a duellist whole.
    /// </summary>
    public static Sprite Landscape(Vector2 pixels) => Scene.Cover(pixels, Focus);

    private static void DrawLandscape(Sketch sketch)
    {
        DrawSky(sketch);
        DrawRange(sketch, seed: 3, top: 400, roughness: 90, step: 130, Color.Hex(0xB8485A), Color.Hex(0xE8714F));
        DrawRange(sketch, seed: 11, top: 470, roughness: 75, step: 105, Color.Hex(0x6E2F5A), Color.Hex(0xB04A58));
        DrawRange(sketch, seed: 5, top: 560, roughness: 55, step: 90, Color.Hex(0x35224C), Color.Hex(0x5E2C55));
        sketch.Fill("M0 600 70 575l80-14 95 1 38 22-14 46 46 42-10 48H0Z", "#0E1022")
            .Fill("M150 561l95 1 38 22-60-6Z", "#3A2140")
            .Fill("M560 720l20-66-24-44 30-24 92-3 90 30 150 12 140 42 222-20v73Z", "#131329")
            .Fill("M556 610l30-24 92-3-76 13Z", "#4A2748")
            .Group(200, 563, 1.7f, 0, DrawDuellist)
            .Mirrored(630, mirrored => mirrored.Group(630, 586, 1.3f, 0, DrawDuellist));
    }

    private static void DrawSky(Sketch sketch)
    {
        sketch.Rect(0, 0, Width, 560, Brush.Vertical("#0B1026", "#1E1D48", "#55295F", "#C64E58", "#FF9D4D"))
            .Circle(430, 440, 420, Brush.Radial("#FFA24A99", "#FF6A4A30", "#FF6A4A00"))
            .Circle(430, 440, 138, Brush.Vertical("#FFF0B8", "#FFB457", "#FF8A4A"));

        var random = new Random(8);
        for (var star = 0; star < 110; star++)
        {
            var depth = random.NextSingle();
            sketch.Circle(random.NextSingle() * Width, depth * 300, 0.5f + random.NextSingle(), Color.White.WithAlpha(0.7f * (1 - depth)));
        }

        (float, float, float)[] clouds = [(180, 352, 240), (470, 330, 260), (560, 346, 280), (40, 316, 170)];
        foreach (var (x, y, length) in clouds)
            sketch.Rect(x, y, length, 7, Brush.Horizontal("#FFB88A00", "#FFB88A66", "#FFB88A00"), radius: 4);
    }

    /// <summary>A line of faceted peaks that fade into the haze at their feet.</summary>
    private static void DrawRange(Sketch sketch, int seed, float top, float roughness, float step, Color rock, Color haze)
    {
        var random = new Random(seed);
        var ridge = new List<Vector2>();
        for (var x = -step; x < Width + step; x += step * (0.55f + random.NextSingle() * 0.6f))
        {
            // The ground dips where the sun sets.
            var dip = 60 * MathF.Exp(-MathF.Pow((x - 430) / 200, 2));
            ridge.Add(new Vector2(x, top + dip + roughness * (ridge.Count % 2 == 0 ? 0.3f : -0.8f) * (0.4f + 0.6f * random.NextSingle())));
        }

        sketch.Polygon(Brush.Vertical(rock, haze, haze), [.. ridge, new(Width + step, Height), new(-step, Height)]);
        for (var peak = 1; peak + 1 < ridge.Count; peak += 2)
        {
            var shaded = ridge[peak].X < 430 ? ridge[peak - 1] : ridge[peak + 1];
            var foot = new Vector2(float.Lerp(ridge[peak].X, shaded.X, 0.2f), shaded.Y + roughness);
            sketch.Polygon(Brush.Vertical("#1A103855", "#1A103800"), ridge[peak], shaded, foot);
        }
    }

    /// <summary>A figure some 100 units tall that stands on the origin and aims to the right.</summary>
    private static void DrawDuellist(Sketch sketch)
    {
        Brush ink = "#0B0C1B";
        sketch.Fill("M-7-82Q-22-86-30-78q-8 3-16-2 6 10 18 8 8-5 20-3Z", Theme.Accent * 0.8f)
            .Stroke("M-4-48-11-26-21-5", ink, 10)
            .Stroke("M2-48 14-28 15-5", ink, 10)
            .Fill("M-27 0v-8l10-1 5 9ZM10 0v-9h10l8 9Z", ink)
            .Fill("M-11-44v-12l1-21 8-6 11 4 3 13-4 22Z", ink)
            .Rect(-18, -76, 11, 22, ink, radius: 3)
            .Circle(3, -89, 7.5f, ink)
            .Fill("M-6-88q0-11 9-11t10 9Z", ink)
            .Stroke("M0-75 8-62l12-9M5-75l16 8 13-6", ink, 6)
            .Fill("M6-81h14v-3h9v3h15v1.5h14v2.5H44v3H30l2 10-5 1-3-10-5 1-13-1Z", ink);
    }
}
