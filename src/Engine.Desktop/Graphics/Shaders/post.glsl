uniform vec4 _Vignette; // colour, intensity
uniform vec4 _Grading;  // gain, saturation
uniform vec2 _TexelSize;

vec3 tap(vec2 uv) { return textureLod(_BlitTexture, uv, 0.0).rgb; }

// How fast the brightness changes across and up, from taps on the corners round the pixel. Low alpha marks what stays sharp.
vec2 slopeAt(vec2 uv)
{
#ifdef SOFTWARE
    // Pixels are shaded in squares of four: each taps its own outer corner, and the derivatives compare them.
    vec4 corner = textureLod(_BlitTexture, uv + (mod(gl_FragCoord.xy, 2.0) - 1.0) * fwidth(uv), 0.0);
    return 0.6 * step(0.5, corner.a) * vec2(dFdx(luma(corner.rgb)), dFdy(luma(corner.rgb)));
#else
    vec2 corner = 0.5 * _TexelSize;
    float a = luma(tap(uv - corner)), b = luma(tap(uv + vec2(corner.x, -corner.y)));
    float c = luma(tap(uv + vec2(-corner.x, corner.y))), d = luma(tap(uv + corner));
    return 0.5 * step(0.5, textureLod(_BlitTexture, uv, 0.0).a) * vec2(b + d - a - c, c + d - a - b);
#endif
}

// Blurs along an edge; where there is none, the pixel is left sharp.
vec3 smoothed(vec2 uv)
{
    vec2 slope = slopeAt(uv);
    vec2 steepness = abs(slope);
    vec2 along = clamp(vec2(slope.y, -slope.x) / (min(steepness.x, steepness.y) + 0.008), -4.0, 4.0) * _TexelSize;
    along *= smoothstep(0.015, 0.04, max(steepness.x, steepness.y));
#ifdef SOFTWARE
    return 0.5 * (tap(uv - along * 0.3) + tap(uv + along * 0.3));
#else
    return 0.25 * (tap(uv - along * 0.15) + tap(uv + along * 0.15) + tap(uv - along * 0.5) + tap(uv + along * 0.5));
#endif
}

vec4 fragment(vec2 uv)
{
#ifdef UNSMOOTHED
    vec3 color = tap(uv);
#else
    vec3 color = smoothed(uv);
#endif
    color = mix(vec3(luma(color)), color, _Grading.y);

    // The small lift lets a blinding exposure wash out even black.
    color = (color + 0.004) * _Grading.x - 0.004;
    vec2 offCentre = (uv - 0.5) * (2.2 * _Vignette.a);
    float clear = max(1.0 - dot(offCentre, offCentre), 0.0);
    return vec4(mix(_Vignette.rgb, color, clear * clear), 1.0);
}
