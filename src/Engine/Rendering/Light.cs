namespace Engine.Rendering;

/// <summary>A lamp, or the sun, which shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    /// <summary>The brightest enabled directional light: the only one that is used, and the only light with shadows.</summary>
    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in Registry<Light>.Items)
            {
                if (light.Type == LightType.Directional && (sun is null || light.Intensity >= sun.Intensity))
                    sun = light;
            }

            return sun;
        }
    }

    public LightType Type { get; set; } = LightType.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The box in which the sun casts shadows; none when absent. The smaller it is, the sharper they are.</summary>
    public Bounds? ShadowArea { get; set; }

    /// <summary>A repeating mask that the sun shines through, such as clouds.</summary>
    public Texture? Cookie { get; set; }

    /// <summary>The size of one repeat of the cookie, in metres.</summary>
    public Vector2 CookieSize { get; set; } = new(10, 10);

    public Vector2 CookieOffset { get; set; }

    protected override void OnEnable() => Registry<Light>.Add(this);

    protected override void OnDisable() => Registry<Light>.Remove(this);
}

public enum LightType
{
    Directional,
    Point,
}
