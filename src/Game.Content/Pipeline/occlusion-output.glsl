// Multiplies the view. Shade leans a little to blue, as the light that is left in a crease comes from the sky.
uniform sampler2D _AO;

float pair(vec2 uv, vec2 apart) { return 0.5 * (textureLod(_AO, uv - apart, 0.0).r + textureLod(_AO, uv + apart, 0.0).r); }

vec4 fragment(vec2 uv)
{
    vec2 reach = 0.5 / vec2(textureSize(_AO, 0));
#ifdef SOFTWARE
    float darkness = 1.0 - pair(uv, vec2(0.0, reach.y));
#else
    float darkness = 1.0 - 0.5 * (pair(uv, reach) + pair(uv, vec2(reach.x, -reach.y)));
#endif
    return vec4(1.0 - darkness * vec3(1.0, 0.96, 0.85), 1.0);
}
