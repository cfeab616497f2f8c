namespace Engine.Rendering;

/// <summary>A shader with values for its properties. With the built-in shaders its colour multiplies the mesh's vertex colours.</summary>
public sealed class Material : ShaderProperties
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    public Material(Shader shader)
    {
        Shader = shader;
        Color = Color.White;
    }

    /// <summary>An independent copy.</summary>
    public Material(Material original)
        : base(original)
    {
        Shader = original.Shader;
        Blend = original.Blend;
    }

    /// <summary>Lit, showing the vertex colours as they are. Shared: copy it before changing it.</summary>
    public static Material Default { get; } = Lit(Color.White);

    public Shader Shader { get; }
    public BlendMode Blend { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <param name="color">Multiplies the vertex colours.</param>
    /// <param name="gloss">0 is chalk, 1 is polished metal.</param>
    /// <param name="texture">Mapped by the mesh's uvs.</param>
    public static Material Lit(Color color, float gloss = 0.1f, Texture? texture = null) =>
        Make(texture is null ? Shader.Lit : Shader.LitTextured, color, texture, gloss);

    public static Material Unlit(Color color, Texture? texture = null) =>
        Make(texture is null ? Shader.Unlit : Shader.UnlitTextured, color, texture);

    /// <summary>Lit, and giving off its colour as well: lamps, screens, sights.</summary>
    public static Material Emissive(Color color, float intensity = 1)
    {
        var material = Lit(color);
        material.SetVector("_EmissionColor", material.GetVector(ColorProperty) * intensity);
        return material;
    }

    /// <summary>Lit and see-through by its colour's alpha: glass, water.</summary>
    public static Material Glass(Color color) => Lit(color, gloss: 0.9f).Blended(BlendMode.Alpha);

    /// <summary>Unlit and see-through by the alpha of its colour and texture: smoke, marks, signs.</summary>
    public static Material Transparent(Color color, Texture? texture = null) => Unlit(color, texture).Blended(BlendMode.Alpha);

    /// <summary>Unlit and added to what lies behind: flashes, sparks, beams.</summary>
    public static Material Additive(Color color, Texture? texture = null) => Unlit(color, texture).Blended(BlendMode.Additive);

    /// <summary>Lit, with a pattern fixed in the world that repeats every <paramref name="size"/> metres. For what does not move.</summary>
    public static Material Patterned(SurfacePattern pattern, Color color, float size = 4, float gloss = 0.1f)
    {
        var material = Make(Shader.Patterned, color, SurfacePatterns.TextureOf(pattern), gloss);
        material.SetFloat("_PatternSize", size);
        return material;
    }

    private static Material Make(Shader shader, Color color, Texture? texture, float gloss = 0)
    {
        var material = new Material(shader) { Color = color };
        material.SetTexture(TextureProperty, texture);
        material.SetFloat("_Gloss", gloss);
        return material;
    }

    private Material Blended(BlendMode blend)
    {
        Blend = blend;
        return this;
    }
}

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}
