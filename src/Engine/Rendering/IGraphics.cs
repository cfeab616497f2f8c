namespace Engine.Rendering;

/// <summary>What a render pass may ask of the graphics card.</summary>
public interface IGraphics
{
    /// <summary>Whether the processor stands in for a graphics card, so that every pixel is dear.</summary>
    bool IsSoftware { get; }

    /// <summary>
    /// Covers <paramref name="destination"/> with a screen shader, or without one copies the source, tone-mapping linear light on its way
    /// to a display target. A screen shader can read the camera's depth through <c>viewPosition(uv)</c>.
    /// </summary>
    void Blit(Texture source, RenderTexture destination, Material? material = null);

    /// <summary>Runs a kernel. Where compute shaders are not supported it says so in the log, once, and answers false.</summary>
    bool Dispatch(ComputeShader shader, int groupsX, int groupsY, int groupsZ);

    /// <summary>Draws the static scenery, as seen from a point, into the six faces of a cube.</summary>
    void Capture(Vector3 position, Cubemap cubemap);
}
