// Multiplies the view. Shade leans a little to blue, as the light that is left in a crease comes from the sky.
uniform sampler2D _AO;

vec4 fragment(vec2 uv)
{
#ifndef SOFTWARE
    // On a texel's corner, one tap averages the four turns of the sampling pattern.
    uv += 0.5 / vec2(textureSize(_AO, 0));
#endif
    float darkness = 1.0 - textureLod(_AO, uv, 0.0).r;
    return vec4(1.0 - darkness * vec3(1.0, 0.96, 0.85), 1.0);
}
