namespace Engine.Animation;

/// <summary>Three values over time, joined by a smooth curve that never overshoots its keys.</summary>
public sealed class Keyframes
{
    private readonly (float Time, Vector3 Value)[] keys;

    /// <param name="keys">At least one key, in rising order of time.</param>
    public Keyframes(params (float Time, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public static Keyframes Constant(Vector3 value) => new((0, value));

    /// <summary>Bakes a function of the phase 0..1 into evenly spaced keys.</summary>
    public static Keyframes Sampled(Func<float, Vector3> valueAt, int steps = 48) =>
        new([.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(phase => (phase, valueAt(phase)))]);

    public Vector3 Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;

        var (start, from) = keys[next - 1];
        var (end, to) = keys[next];
        var span = end - start;
        var t = (time - start) / span;
        var tangents = (Tangent(next - 1) * (1 - t) - Tangent(next) * t) * (t * (1 - t) * span);
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + tangents;
    }

    // The harmonic mean of the two neighbouring slopes, and flat wherever the curve turns round.
    private Vector3 Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;

        var before = Slope(key);
        var after = Slope(key + 1);
        var product = Vector3.Max(before * after, Vector3.Zero);
        return Vector3.CopySign(2 * product / (Vector3.Abs(before + after) + new Vector3(1e-12f)), after);
    }

    private Vector3 Slope(int toKey) => (keys[toKey].Value - keys[toKey - 1].Value) / (keys[toKey].Time - keys[toKey - 1].Time);
}
