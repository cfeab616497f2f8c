namespace Engine.Rendering;

/// <summary>Repeatable noise in 0..1 for making textures and terrain.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>Smooth noise with the given number of cells across each unit of uv, after which it repeats.</summary>
    public static float Value(Vector2 uv, int cellsX, int cellsY, int seed = 0)
    {
        var point = (uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y))) * new Vector2(cellsX, cellsY);
        var (x, y) = ((int)point.X, (int)point.Y);
        var blend = point - new Vector2(x, y);
        blend = blend * blend * (new Vector2(3) - 2 * blend);
        float Row(int row) => float.Lerp(Hash(x % cellsX, row % cellsY, seed), Hash((x + 1) % cellsX, row % cellsY, seed), blend.X);
        return float.Lerp(Row(y), Row(y + 1), blend.Y);
    }

    /// <summary>Four octaves of <see cref="Value"/>, each twice as fine and half as strong.</summary>
    public static float Fractal(Vector2 uv, int cells, int seed = 0)
    {
        var sum = 0f;
        for (var octave = 0; octave < 4; octave++)
            sum += Value(uv, cells << octave, cells << octave, seed + octave) * (8 >> octave);
        return sum / 15;
    }
}
