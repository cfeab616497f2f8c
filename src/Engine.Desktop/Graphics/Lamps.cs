using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>The point and spot lights of a view. Each draw gets those that reach it, the nearest to the eye first.</summary>
internal sealed class Lamps
{
    public const int MaxPerDraw = 6;

    private readonly List<Lamp> lamps = [];

    public void Clear() => lamps.Clear();

    public void Gather(Vector3 eye)
    {
        lamps.Clear();
        foreach (var light in Registry<Light>.Items)
        {
            if (light.Type != LightType.Directional && light.Intensity > 0)
                lamps.Add(new Lamp(light, Vector3.Distance(eye, light.Transform.Position) - light.Range));
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Upload(GL gl, GlProgram program, in DrawItem item)
    {
        Span<Vector4> packed = stackalloc Vector4[MaxPerDraw * 3];
        var used = 0;
        foreach (var (light, _) in lamps)
        {
            var rangeSquared = light.Range * light.Range;
            if (used == packed.Length || item.DistanceSquaredTo(light.Transform.Position) >= rangeSquared)
                continue;

            packed[used++] = new Vector4(light.Transform.Position, 1 / rangeSquared);
            packed[used++] = ViewUniforms.Linear(light.Color) * light.Intensity;
            packed[used++] = light.Type == LightType.Spot
                ? new Vector4(light.Transform.Forward, MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2)))
                : new Vector4(Vector3.Zero, -1);
        }

        gl.Uniform1(program.LampCount, used / 3);
        if (used > 0)
            gl.Uniform4(program.Lamps, (uint)used, MemoryMarshal.Cast<Vector4, float>(packed));
    }

    private readonly record struct Lamp(Light Light, float Distance);
}
