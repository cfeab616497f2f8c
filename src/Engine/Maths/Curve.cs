namespace Engine.Maths;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        Through((startTime, startValue), (endTime, endValue));

    /// <summary>Passes smoothly through points given in time order, and is level at its ends and turning points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var before = points[Math.Max(i - 1, 0)];
        var after = points[Math.Min(i + 1, points.Length - 1)];
        var passing = (point.Value - before.Value) * (after.Value - point.Value) > 0;
        var slope = passing ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var u = 1 - t;
        return u * u * (a.Value * (1 + 2 * t) + a.OutSlope * span * t) + t * t * (b.Value * (1 + 2 * u) - b.InSlope * span * u);
    }
}
