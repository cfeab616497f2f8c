namespace Engine.Desktop.Graphics;

/// <summary>Fills what the scene left empty with a gradient, the sun and drifting clouds.</summary>
internal sealed class Sky
{
    /// <summary>Repeats of the cloud texture a second.</summary>
    private const float DriftSpeed = 0.0015f;

    private readonly Material material = GlDevice.ScreenMaterial("Sky", ShaderLibrary.Read("sky.glsl"));

    public Sky()
    {
        var clouds = new Texture("Clouds", 256, 256, uv => new Color(Noise.Fractal(uv, 6, seed: 5), 0, 0, 1)) { Wrap = TextureWrap.Repeat };
        material.SetTexture("_Clouds", clouds);
    }

    public void Draw(GlDevice device, Atmosphere atmosphere)
    {
        material.SetColor("_Zenith", atmosphere.Zenith);
        material.SetColor("_Horizon", atmosphere.Horizon);
        material.SetColor("_CloudColor", atmosphere.CloudColor with { A = atmosphere.CloudCover });
        material.SetFloat("_Drift", Time.Now * DriftSpeed % 1);
        device.Cover(material, backgroundOnly: true);
    }
}
