/*
 * Holds the shader sources of skin, hair, brows, eyes and cloth, and makes materials from them.
 * Shared functions sit in string constants that are put in front of a shader's own source, since a
 * function must be declared before it is used. A change to `Complexion` therefore reaches both
 * face and body, and one to `HairTone` reaches face, hair and brows. `Dyed` makes a new cloth
 * material on each call, and `DyeAt` reads its colours back.
 */
using Engine.Rendering;
using Game.Content.Characters.Faces;

namespace Game.Content.Characters;

/// <summary>The materials that every character copies and colours for itself, and the cloth of their clothes.</summary>
internal static class CharacterMaterials
{
    // The picked colour is warmed and its range widened; a little glow stands in for light scattered under the skin.
    private const string Complexion = """
        uniform vec4 _BaseSkinColor;
        uniform float _Age;
        vec3 complexion()
        {
            float fair = clamp((_BaseSkinColor.r - 0.42) / 0.42, 0.0, 1.0);
            vec3 tone = _BaseSkinColor.rgb * mix(vec3(0.90, 0.80, 0.62), vec3(1.07, 1.13, 1.02), fair);
            return mix(tone, vec3(tone.g), 0.12 * _Age);
        }
        void finish(inout Surface s, vec3 colour)
        {
            s.albedo *= colour;
            s.emission = s.albedo * vec3(0.26, 0.17, 0.14);
            s.gloss = 0.08;
        }

        """;

    // The pickers' hair colours are greyish; this deepens the dark ones and enriches the rest.
    private const string HairTone = """
        vec3 hairTone(vec3 picked)
        {
            return picked * mix(vec3(0.66), vec3(1.5), picked.r) * mix(vec3(1.0), picked / max(picked.r, 0.01), 0.6);
        }

        """;

    /// <summary>
    /// The uv is no place in a picture but a choice of colour: (0, 0) gives `_Color`, (1, 0)
    /// `_Trim`, (0, 1) `_Dark` and (1, 1) `_Light`, with blends between. The result multiplies the
    /// albedo, so shading already in it is kept.
    /// </summary>
    private static readonly Shader Cloth = new("Character/Cloth", """
        uniform vec4 _Color, _Trim, _Dark, _Light;
        void surface(inout Surface s)
        {
            s.albedo *= mix(mix(_Color.rgb, _Trim.rgb, s.uv.x), mix(_Dark.rgb, _Light.rgb, s.uv.x), s.uv.y);
            s.gloss = 0.06;
        }
        """);

    /// <summary>
    /// Each channel of the feature map has its task: r shades, g brings in the lip colour, b
    /// darkens with age and a reddens. Age counts squared, so where b is 1 an `_Age` of 0.5 takes
    /// off 7.5 percent and an `_Age` of 1 takes off 30. Hair colour shows where the detail map's
    /// alpha is low or the hair mask is high. In `complexion`, `fair` is 0 up to a red of 0.42, 0.5
    /// at 0.63 and 1 from 0.84.
    /// </summary>
    public static Material Face { get; } = Make("Character/Face", Complexion + HairTone + """
        uniform vec4 _BaseLipColor, _PrimaryHairColor;
        uniform sampler2D _MainTex, _Imperfections, _HairMask;
        void surface(inout Surface s)
        {
            vec4 features = texture(_MainTex, s.uv);
            vec4 detail = texture(_Imperfections, s.uv);
            vec3 colour = complexion() * mix(vec3(1.0), vec3(1.02, 0.89, 0.88), features.a);
            colour = mix(colour, mix(_BaseLipColor.rgb, colour * vec3(0.95, 0.66, 0.66), 0.5), features.g * 0.9);
            colour *= detail.rgb * features.r * (1.0 - 0.3 * features.b * _Age * _Age);
            finish(s, mix(colour, hairTone(_PrimaryHairColor.rgb) * 0.6, max(1.0 - detail.a, texture(_HairMask, s.uv).r)));
        }
        """, FaceTextures.Features);

    /// <summary>
    /// Uses the same functions as the face, so that the two agree where the face's maps are
    /// neutral.
    /// </summary>
    public static Material Body { get; } = Make(
        "Character/Body", Complexion + "void surface(inout Surface s) { finish(s, complexion()); }");

    /// <summary>Its normal map tilts the strands sideways, which is enough to catch the light along them.</summary>
    public static Material Hair { get; } = Make("Character/Hair", HairTone + """
        uniform vec4 _Color;
        uniform sampler2D _MainTex, _BumpMap;
        void surface(inout Surface s)
        {
            s.albedo *= hairTone(_Color.rgb) * texture(_MainTex, s.uv).rgb;
            s.normal = normalize(s.normal + cross(s.normal, vec3(0.0, 1.0, 0.0)) * (texture(_BumpMap, s.uv).r - 0.5));
            s.emission = s.albedo * 0.15;
            s.gloss = 0.08;
        }
        """);

    /// <summary>
    /// The mask's alpha decides where there is brow, which is why this material alone is blended.
    /// `hairTone` scales by 0.66 at a red of 0 and by 1.5 at 1, and its floor of 0.01 keeps black
    /// from dividing by zero.
    /// </summary>
    public static Material Brow { get; } = Make("Character/Brow", HairTone + """
        uniform vec4 _Color;
        uniform sampler2D _Mask;
        void surface(inout Surface s)
        {
            vec4 mask = texture(_Mask, s.uv);
            s.albedo = hairTone(_Color.rgb) * mask.rgb;
            s.alpha = mask.a;
        }
        """, blend: BlendMode.Alpha);

    public static Material Eye { get; } = Make("Character/Eye", """
        uniform sampler2D _IrisColorTex;
        void surface(inout Surface s)
        {
            s.albedo = texture(_IrisColorTex, s.uv).rgb * 0.9;
            s.emission = s.albedo * 0.3;
            s.gloss = 0.3;
        }
        """);

    /// <summary>Cloth in the four colours that a garment's faces choose from.</summary>
    public static Material Dyed(Color main, Color trim, Color dark, Color light)
    {
        // These names must match the uniforms of `Cloth` and the names in `DyeAt`. `DyeAt` takes
        // the nearest corner and doesn't blend: (0.9, 0.1) gives the trim, and 0.5 counts as the
        // upper half.
        var material = new Material(Cloth) { Color = main };
        material.SetColor("_Trim", trim);
        material.SetColor("_Dark", dark);
        material.SetColor("_Light", light);
        return material;
    }

    /// <summary>The colour that cloth shows at a uv.</summary>
    public static Color DyeAt(Material cloth, Vector2 uv) =>
        cloth.GetColor(uv.Y < 0.5f ? uv.X < 0.5f ? Material.ColorProperty : "_Trim" : uv.X < 0.5f ? "_Dark" : "_Light");

    /// <summary>
    /// Without a texture, null is set for the main texture.
    /// </summary>
    private static Material Make(string name, string source, Texture? texture = null, BlendMode blend = BlendMode.Opaque)
    {
        var material = new Material(new Shader(name, source)) { Blend = blend };
        material.SetTexture(Material.TextureProperty, texture);
        return material;
    }
}
