using Engine.Rendering;

namespace Game.Tests.Rendering;

/// <summary>Stands in for the graphics card and notes what passes ask of it.</summary>
internal sealed class RecordingGraphics : IGraphics
{
    public bool IsSoftware => false;
    public List<(RenderTexture Destination, Material? Material)> Blits { get; } = [];
    public List<(int X, int Y, int Z)> Dispatches { get; } = [];

    /// <summary>Runs the current engine's features for one camera, in place of what was noted before.</summary>
    public void Draw(Camera camera, int width = 64, int height = 64)
    {
        Blits.Clear();
        Dispatches.Clear();
        var (passes, target) = (new List<RenderPass>(), new RenderTexture("View", width, height));
        RenderSettings.Current.StartDrawing(this);
        foreach (var feature in RenderSettings.Current.Features)
        {
            feature.AddPasses(camera, passes);
            feature.SetUpPasses(camera, target);
        }

        passes.ForEach(pass => pass.Execute(this, camera));
    }

    public void Blit(Texture source, RenderTexture destination, Material? material = null) => Blits.Add((destination, material));

    public bool Dispatch(ComputeShader shader, int groupsX, int groupsY, int groupsZ)
    {
        Dispatches.Add((groupsX, groupsY, groupsZ));
        return true;
    }

    public void Capture(Vector3 position, Cubemap cubemap) =>
        Assert.Equal((Color.White, 1f), (Atmosphere.Current.FogColor, Atmosphere.Current.FogDensity));
}
