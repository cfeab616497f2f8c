/*
 * Scatters up to 50 spheres over a disc of radius 5. For each one, FindRoom looks for a free place
 * and Dress then gives it a material. Both draw from one seeded generator, so adding, removing or
 * reordering a draw changes the scene that a seed produces.
 */
using Sphere = Game.Rendering.RayTracing.MyRayTracing.Sphere;

namespace Game.Rendering.RayTracing;

/// <summary>The ray tracer's test scene: matt, metal and glowing spheres that rest on the ground and touch no other.</summary>
public static class SphereField
{
    private const int Count = 50;
    private const int Attempts = 100;
    private const float FieldRadius = 5;

    public static List<Sphere> Scatter(int seed)
    {
        var random = new Random(seed);
        var spheres = new List<Sphere>();
        for (var i = 0; i < Count; i++)
        {
            if (FindRoom(random, spheres) is { } placed)
                spheres.Add(Dress(random, placed));
        }

        return spheres;
    }

    private static Sphere? FindRoom(Random random, List<Sphere> others)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Radii run from 0.25 up to 1. The radius is also used as the height, which puts the
            // sphere's lowest point at zero.
            var radius = 0.25f + 0.75f * random.NextSingle();
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // The square root spreads the centres evenly by area. A draw of 0.25 gives distance
            // 2.5, and the disc within that holds a quarter of the area; without the root they
            // would crowd the middle.
            var distance = FieldRadius * MathF.Sqrt(random.NextSingle());
            var position = new Vector3(cos * distance, radius, sin * distance);
            if (others.TrueForAll(other => Vector3.Distance(other.position, position) >= radius + other.radius))
                return new Sphere { position = position, radius = radius };
        }

        // A crowded field yields fewer spheres, not overlapping ones.
        return null;
    }

    private static Sphere Dress(Random random, Sphere sphere)
    {
        Vector3 Pick(float leastValue, float mostValue) =>
            Color.FromHsv(random.NextSingle(), random.NextSingle(), float.Lerp(leastValue, mostValue, random.NextSingle())).Rgb;

        var color = Pick(0, 1);
        // About one sphere in five glows and keeps black albedo and specular. Of the rest 40
        // percent are metal, about 32 percent of all.
        if (random.NextSingle() >= 0.8f)
            return sphere with { emission = Pick(3, 8) };

        var isMetal = random.NextSingle() < 0.4f;
        return sphere with
        {
            albedo = isMetal ? Vector3.Zero : color,
            specular = isMetal ? color : new Vector3(0.04f),
            smoothness = random.NextSingle(),
        };
    }
}
