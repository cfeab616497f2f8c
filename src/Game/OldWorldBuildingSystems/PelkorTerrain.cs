using Engine.Rendering;

namespace Game.OldWorldBuildingSystems;

/// <summary>Copies another terrain into the one on its own object, once each time the flag is set.</summary>
public sealed class PelkorTerrain : Component
{
    public required Terrain sourceTerrain;
    public bool grabFromSource;

    protected override void OnUpdate()
    {
        if (!grabFromSource)
            return;

        grabFromSource = false;
        var resolution = sourceTerrain.HeightmapResolution;
        var heights = sourceTerrain.GetHeights(0, 0, resolution, resolution);
        var terrain = SceneObject.Require<Terrain>();
        terrain.HeightmapResolution = resolution;
        terrain.Size = sourceTerrain.Size;
        terrain.SetHeights(0, 0, heights);
    }
}
