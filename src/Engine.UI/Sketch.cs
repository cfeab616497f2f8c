using SkiaSharp;

namespace Engine.UI;

/// <summary>The drawing of a <see cref="VectorSprite"/>: y grows downwards, paths are SVG path data, and calls chain.</summary>
public sealed class Sketch
{
    private readonly SKCanvas canvas;

    internal Sketch(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Fills a path. Where its parts overlap they leave a hole.</summary>
    public Sketch Fill(string path, Brush brush) => Paint(Parse(path), brush, 0);

    /// <summary>Strokes a path with round ends and corners.</summary>
    public Sketch Stroke(string path, Brush brush, float width) => Paint(Parse(path), brush, width);

    /// <summary>A disc, or a ring when a stroke width is given.</summary>
    public Sketch Circle(float x, float y, float radius, Brush brush, float stroke = 0) => Oval(x, y, radius, radius, brush, stroke);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Brush brush, float stroke = 0) =>
        Paint(Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY))), brush, stroke);

    public Sketch Rect(float x, float y, float width, float height, Brush brush, float radius = 0, float stroke = 0) =>
        Paint(Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius)), brush, stroke);

    public Sketch Polygon(Brush brush, params Vector2[] corners) =>
        Paint(Build(path => path.AddPoly(Array.ConvertAll(corners, corner => new SKPoint(corner.X, corner.Y)))), brush, 0);

    /// <summary>A star with a point straight up.</summary>
    public Sketch Star(float x, float y, float outerRadius, float innerRadius, Brush brush, int points = 5) =>
        Polygon(brush, [.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (corner % 2 == 0 ? outerRadius : innerRadius);
        })]);

    /// <summary>Text centred on a point.</summary>
    public Sketch Text(string text, float x, float y, float size, Brush brush, FontWeight weight = FontWeight.Black)
    {
        using var font = new SKFont(Fonts.Face(weight, italic: false), size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var outline = font.GetTextPath(text);
        var bounds = outline.TightBounds;
        return Group(x - bounds.MidX, y - bounds.MidY, 1, 0, sketch => sketch.Paint(outline, brush, 0));
    }

    /// <summary>Another sprite in a square around a point, optionally in one colour.</summary>
    public Sketch Sprite(VectorSprite sprite, float x, float y, float size, Color? tint = null)
    {
        using var filter = SKColorFilter.CreateBlendMode((tint ?? Color.White).ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        var scale = size / MathF.Max(sprite.ViewSize.X, sprite.ViewSize.Y);
        canvas.SaveLayer(paint);
        Group(x - sprite.ViewSize.X * scale / 2, y - sprite.ViewSize.Y * scale / 2, scale, 0, sprite.Draw);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws with the origin moved to a point, scaled, and turned clockwise by some degrees.</summary>
    public Sketch Group(float x, float y, float scale, float degrees, Action<Sketch> draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws flipped about the vertical line at <paramref name="x"/>.</summary>
    public Sketch Mirrored(float x, Action<Sketch> draw)
    {
        canvas.Save();
        canvas.Scale(-1, 1, x, 0);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws only inside a path.</summary>
    public Sketch Within(string path, Action<Sketch> draw)
    {
        using var clip = Parse(path);
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        draw(this);
        canvas.Restore();
        return this;
    }

    private static SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not a path.");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }

    private Sketch Paint(SKPath shape, Brush brush, float stroke)
    {
        using var path = shape;
        using var paint = brush.ToPaint(path.TightBounds);
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
        return this;
    }
}
