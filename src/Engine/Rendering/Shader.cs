namespace Engine.Rendering;

/// <summary>
/// GLSL that the renderer wraps into a whole program; its uniforms take the material properties of the same name.
/// A surface shader defines <c>void surface(inout Surface s)</c>: it reads <c>s.uv</c>, <c>s.position</c> and <c>s.normal</c>
/// (world space) and changes <c>s.albedo</c> and <c>s.alpha</c> (they start as the vertex colour), <c>s.emission</c> and
/// <c>s.gloss</c>. Colours are as authored, not linear. A screen shader defines <c>vec4 fragment(vec2 uv)</c>.
/// </summary>
public sealed class Shader(string name, string source, ShaderKind kind = ShaderKind.Lit)
{
    private const string Tinted = """
        uniform vec4 _Color;
        uniform vec4 _EmissionColor;
        uniform float _Gloss;
        void tint(inout Surface s, vec4 texel)
        {
            s.albedo *= _Color.rgb * texel.rgb;
            s.alpha *= _Color.a * texel.a;
            s.emission = _EmissionColor.rgb;
            s.gloss = _Gloss;
        }

        """;

    private const string Plain = Tinted + "void surface(inout Surface s) { tint(s, vec4(1.0)); }";

    private const string Mapped = Tinted + """
        uniform sampler2D _MainTex;
        void surface(inout Surface s) { tint(s, texture(_MainTex, s.uv)); }
        """;

    public static Shader Lit { get; } = new("Lit", Plain);
    public static Shader LitTextured { get; } = new("Lit/Textured", Mapped);
    public static Shader Unlit { get; } = new("Unlit", Plain, ShaderKind.Unlit);
    public static Shader UnlitTextured { get; } = new("Unlit/Textured", Mapped, ShaderKind.Unlit);

    /// <summary>Projects a repeating texture along the world axis nearest each face's normal, so the mesh needs no uvs.</summary>
    public static Shader Patterned { get; } = new("Lit/Patterned", Tinted + """
        uniform sampler2D _MainTex;
        uniform float _PatternSize;
        void surface(inout Surface s)
        {
            vec3 facing = abs(s.normal);
            vec2 uv = facing.y > 0.6 ? s.position.xz : vec2(facing.x > facing.z + 0.01 ? s.position.z : s.position.x, -s.position.y);
            tint(s, vec4(texture(_MainTex, uv / _PatternSize).rgb * 1.25, 1.0));
        }
        """);

    public string Name { get; } = name;
    public string Source { get; } = source;
    public ShaderKind Kind { get; } = kind;
}

public enum ShaderKind
{
    Lit,
    Unlit,

    /// <summary>Runs over a whole target in a blit, whose source is the uniform <c>_BlitTexture</c>.</summary>
    Screen,
}
