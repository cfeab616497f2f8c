/*
 * Finds points on the head by walking a ray inward until the distance field reads nearly zero.
 * Surface sends the ray toward Core and Front sends it straight back at the face; both use March,
 * which samples Distance. Distance joins Ellipsoid and Limb lumps through Blend, so a change to
 * one lump moves the head, brows and hair built on it.
 */
namespace Game.Content.Characters.Faces;

/// <summary>
/// The form of the head, as a signed distance field of blended lumps. Its origin lies between the ears at eye level.
/// Points on it are named by azimuth (degrees from the nose toward the right ear) and elevation.
/// </summary>
internal static class Skull
{
    /// <summary>Every point of the surface can be seen from here.</summary>
    public static readonly Vector3 Core = new(0, -0.02f, 0);

    public static Vector3 Direction(float azimuth, float elevation) => Rotations.Euler(-elevation, azimuth, 0) * Vector3.UnitZ;

    public static Vector3 Surface(float azimuth, float elevation, float lift = 0) => Surface(Direction(azimuth, elevation), lift);

    /// <summary>
    /// The direction must have unit length, since it scales the start, the steps and the lift. Lift
    /// runs along the ray, not the surface normal, and a negative one goes beneath the skin.
    /// </summary>
    public static Vector3 Surface(Vector3 direction, float lift = 0) => March(Core + direction * 0.2f, -direction) + direction * lift;

    /// <summary>The point of the face that is seen at x, y from straight ahead.</summary>
    public static Vector3 Front(float x, float y) => March(new Vector3(x, y, 0.2f), -Vector3.UnitZ);

    /// <summary>
    /// A negative distance steps back out, so an overshoot corrects itself. A ray that misses the
    /// head ends wherever the 40th step leaves it, so Front needs x and y within the outline.
    /// </summary>
    private static Vector3 March(Vector3 point, Vector3 direction)
    {
        for (var step = 0; step < 40 && Distance(point) is var distance and (> 2e-5f or < -2e-5f); step++)
            point += direction * (distance * 0.9f);
        return point;
    }

    private static float Distance(Vector3 point)
    {
        // Folding x onto the right side makes one cheek, socket or nostril wing serve for both.
        var p = point with { X = MathF.Abs(point.X) };
        var cranium = Ellipsoid(p, new(0, 0.026f, -0.006f), new(0.077f, 0.090f, 0.097f));
        var form = Blend(cranium, Ellipsoid(p, new(0, -0.034f, 0.018f), new(0.064f, 0.076f, 0.068f)), 0.016f);

        var chin = Ellipsoid(p, new(0, -0.094f, 0.060f), new(0.024f, 0.021f, 0.023f));
        var jaw = Blend(Limb(p, new(0.036f, -0.056f, 0.008f), 0.019f, new(0.014f, -0.086f, 0.046f), 0.017f), chin, 0.012f);
        var cheek = Ellipsoid(p, new(0.037f, -0.031f, 0.050f), new(0.024f, 0.024f, 0.026f));
        var muzzle = Ellipsoid(p, new(0, -0.064f, 0.063f), new(0.030f, 0.028f, 0.026f));
        var brow = Limb(p, new(0.012f, 0.023f, 0.077f), 0.012f, new(0.043f, 0.023f, 0.063f), 0.012f);
        form = Blend(Blend(Blend(Blend(form, jaw, 0.018f), cheek, 0.014f), muzzle, 0.01f), brow, 0.012f);

        var socket = Ellipsoid(p, new(0.032f, 0.001f, 0.094f), new(0.022f, 0.014f, 0.015f));
        // Negating the form before and after turns the union into a smooth cut. The nose and lips
        // are added later, so the sockets do not cut them.
        form = -Blend(-form, socket, 0.012f);

        var ridge = Limb(p, new(0, 0.006f, 0.081f), 0.0055f, new(0, -0.031f, 0.0995f), 0.0088f);
        var wing = Ellipsoid(p, new(0.0105f, -0.0365f, 0.0905f), new(0.0072f, 0.0062f, 0.008f));
        form = Blend(form, Blend(ridge, wing, 0.005f), 0.007f);

        var upperLip = Ellipsoid(p, new(0, -0.0615f, 0.0845f), new(0.021f, 0.0048f, 0.0100f));
        var lowerLip = Ellipsoid(p, new(0, -0.0705f, 0.0830f), new(0.018f, 0.0054f, 0.0105f));
        // The plain minimum keeps a sharp crease between the lips.
        return Blend(form, MathF.Min(upperLip, lowerLip), 0.004f);
    }

    /// <summary>
    /// A minimum that also fills the join. Where a equals b it is lower by width / 4, so 0.016 adds
    /// 0.004; once they differ by width it is the plain minimum.
    /// </summary>
    private static float Blend(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }

    /// <summary>
    /// An estimate, exact when the radii are equal.
    /// </summary>
    private static float Ellipsoid(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var scaled = (point - centre) / radii;
        return scaled.Length() * (scaled.Length() - 1) / (scaled / radii).Length();
    }

    private static float Limb(Vector3 point, Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        // Clamping rounds off both ends; from and to must differ.
        var along = MathX.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
        return Vector3.Distance(point, Vector3.Lerp(from, to, along)) - float.Lerp(fromRadius, toRadius, along);
    }
}
