namespace Game.Content.Characters.Modelling;

/// <summary>Soft masks, 1 inside and 0 outside, for shaping and painting.</summary>
internal static class Falloff
{
    public static float Bump(float value, float centre, float radius) => MathX.SmoothStep(radius, 0, MathF.Abs(value - centre));

    /// <summary>An ellipsoid that is 1 out to <paramref name="core"/> of its radii, and its mirror image in x.</summary>
    public static float Blob(Vector3 point, Vector3 centre, Vector3 radii, float core = 0) =>
        MathX.SmoothStep(1, core, ((point with { X = MathF.Abs(point.X) } - centre) / radii).Length());

    /// <summary>A line through the plane that thins out toward its ends.</summary>
    public static float Stroke(Vector2 point, Vector2 from, Vector2 to, float width)
    {
        var along = MathX.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return MathX.SmoothStep(width, 0, Vector2.Distance(point, Vector2.Lerp(from, to, along))) * MathX.Clamp01(6 * along * (1 - along));
    }
}
