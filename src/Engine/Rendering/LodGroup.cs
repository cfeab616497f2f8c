namespace Engine.Rendering;

/// <summary>Shows one of several renderers, chosen by how large the object looks to each camera.</summary>
public sealed class LodGroup : Component
{
    /// <summary>From the most detailed to the least. Beyond the last level's distance nothing is drawn.</summary>
    public required LodLevel[] Levels
    {
        get;
        init
        {
            field = value;
            foreach (var level in value)
                level.Renderer.LodGroup = this;
        }
    }

    public Renderer? RendererFor(Camera camera)
    {
        // Distances are authored for a 60 degree view: a scope brings the detail back.
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position) * camera.FieldOfView / 60;
        foreach (var level in Levels)
        {
            if (distance <= level.MaxDistance)
                return level.Renderer;
        }

        return null;
    }
}

public readonly record struct LodLevel(Renderer Renderer, float MaxDistance);
