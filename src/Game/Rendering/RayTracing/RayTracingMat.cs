namespace Game.Rendering.RayTracing;

/// <summary>How an object tagged for ray tracing answers to light.</summary>
public sealed class RayTracingMat : Component
{
    public Color albedo = new(0.5f, 0.5f, 0.5f);
    public Color specular = Color.Black;
    public float smoothness = 0.2f;
    public float IOR;
    public Color emission = Color.Black;
}
