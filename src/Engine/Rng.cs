namespace Engine;

/// <summary>The current instance's random source. Not for secrets.</summary>
public static class Rng
{
    public static Random Source => EngineInstance.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var radius = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> to just below <paramref name="limit"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
