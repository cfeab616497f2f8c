using Engine.Rendering;

namespace Game.Rendering.Occlusion;

/// <summary>A point at which the scenery is pictured through thick white fog: the darker a direction, the nearer it is closed in.</summary>
public sealed class AmbientCapture : Component
{
    public Texture? texture;

    private ReflectionProbe? probe;
    private Color lastColor;
    private float lastDensity;

    public void Capture()
    {
        probe = SceneObject.Require<ReflectionProbe>();
        probe.Enabled = true;
        var atmosphere = Atmosphere.Current;
        lastColor = atmosphere.FogColor;
        lastDensity = atmosphere.FogDensity;
        atmosphere.FogColor = Color.White;
        atmosphere.FogDensity = 1;
    }

    public void EndCapture()
    {
        if (probe is null)
            return;

        Atmosphere.Current.FogColor = lastColor;
        Atmosphere.Current.FogDensity = lastDensity;
        probe.Enabled = false;
        Gather();
    }

    public void Gather() => texture = probe?.Texture;
}
