namespace Engine.Maths;

/// <summary>Interpolation and angle helpers. Angles are in degrees, and every fraction is clamped to 0..1.</summary>
public static class MathX
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>One frame of easing toward a target: the gap shrinks by rate × frame time.</summary>
    public static float Ease(float value, float target, float rate) => Lerp(value, target, rate * Time.Delta);

    /// <inheritdoc cref="Ease(float, float, float)"/>
    public static Vector2 Ease(Vector2 value, Vector2 target, float rate) => Lerp(value, target, rate * Time.Delta);

    /// <inheritdoc cref="Ease(float, float, float)"/>
    public static Vector3 Ease(Vector3 value, Vector3 target, float rate) => Lerp(value, target, rate * Time.Delta);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float maxStep) => value + (target - value).ClampLength(maxStep);

    /// <summary>Wraps into 0..<paramref name="length"/>, also for negative values.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shorter turn from one angle to another, within ±180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);
}
