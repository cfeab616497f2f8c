/*
 * Chooses which point lights each draw receives. Gather runs once for a view and lists the lamps
 * whose reach touches it, sorted by nearness. For each item, ChooseFor then packs the first ones
 * that reach it into a fixed array, which Upload sends to the current program.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>The point lights that shine into a view. Each draw gets those that reach it, the nearest to the eye first.</summary>
internal sealed class Lamps(bool isSoftware)
{
    private const int VectorsPerLamp = 2;

    private readonly List<Lamp> lamps = [];
    private readonly Vector4[] chosen = new Vector4[MaxPerDraw(isSoftware) * VectorsPerLamp];

    public static int MaxPerDraw(bool isSoftware) => isSoftware ? 2 : 8;

    public void Clear() => lamps.Clear();

    public void Gather(in Frustum view, Vector3 eye)
    {
        lamps.Clear();
        foreach (var light in Registry<Light>.Items)
        {
            var reach = Bounds.FromCenter(light.Transform.Position, new Vector3(2 * light.Range));
            // A lamp out of view still counts if its reach comes into it. Distance is measured to
            // the edge of that reach, so a lamp 3 away with range 10 sorts as -7.
            if (light.Type != LightType.Directional && light.Intensity > 0 && view.Touches(reach))
                lamps.Add(new Lamp(light, Vector3.Distance(eye, light.Transform.Position) - light.Range));
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Picks the lamps for the next <see cref="Upload"/>, and tells whether there are any.</summary>
    public bool ChooseFor(in DrawItem item)
    {
        // The whole array is uploaded, so unused places must be zero to add no light.
        Array.Clear(chosen);
        var used = 0;
        foreach (var (light, _) in lamps)
        {
            var rangeSquared = light.Range * light.Range;
            // A range of 0 is also skipped here, which keeps the division below from dividing by
            // zero.
            if (used == chosen.Length || item.DistanceSquaredTo(light.Transform.Position) >= rangeSquared)
                continue;

            // The fourth number lets a shader scale squared distance without a root: range 4 gives
            // 0.0625.
            chosen[used++] = new Vector4(light.Transform.Position, 1 / rangeSquared);
            chosen[used++] = ViewUniforms.Linear(light.Color) * light.Intensity;
        }

        return used > 0;
    }

    /// <summary>
    /// The count is in vectors, not floats: 4 on a software renderer, otherwise 16.
    /// </summary>
    public void Upload(GL gl, GlProgram program) =>
        gl.Uniform4(program.Lamps, (uint)chosen.Length, MemoryMarshal.Cast<Vector4, float>(chosen));

    private readonly record struct Lamp(Light Light, float Distance);
}
