uniform vec4 _Vignette; // colour, intensity
uniform vec4 _Grading;  // gain, saturation
uniform vec2 _TexelSize;

vec3 tap(vec2 uv) { return textureLod(_BlitTexture, uv, 0.0).rgb; }

// Finds the direction of an edge from the four corners of the pixel and blurs along it.
vec3 smoothed(vec2 uv)
{
    vec2 corner = 0.5 * _TexelSize;
    float a = luma(tap(uv - corner)), b = luma(tap(uv + vec2(corner.x, -corner.y)));
    float c = luma(tap(uv + vec2(-corner.x, corner.y))), d = luma(tap(uv + corner));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -5.0, 5.0) * _TexelSize;
    along *= smoothstep(0.03, 0.07, max(abs(a - d), abs(b - c)));
    return 0.25 * (tap(uv - along * 0.12) + tap(uv + along * 0.12) + tap(uv - along * 0.4) + tap(uv + along * 0.4));
}

vec4 fragment(vec2 uv)
{
    vec3 color = smoothed(uv);
    color = mix(vec3(luma(color)), color, _Grading.y);

    // The small lift lets a blinding exposure wash out even black.
    color = (color + 0.004) * _Grading.x - 0.004;
    vec2 offCentre = (uv - 0.5) * (2.2 * _Vignette.a);
    float clear = max(1.0 - dot(offCentre, offCentre), 0.0);
    return vec4(mix(_Vignette.rgb, color, clear * clear), 1.0);
}
