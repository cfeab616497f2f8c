// How much ambient light reaches each point: creases from the depth buffer, broad enclosure from the two ambient captures.
uniform samplerCube _Cubemap;
uniform samplerCube _Cubemap1;
uniform vec4 _CubemapPosition;
uniform vec4 _Cubemap1Position;
uniform float _ProbeLerpValue;

#ifdef SOFTWARE
const int Taps = 10;
#else
const int Taps = 16;
#endif
const float Radius = 0.65; // metres
const float GoldenAngle = 2.39996;

// Of the steps to the two neighbours, the one that stays on the same surface.
vec3 tangent(vec2 uv, vec2 offset, vec3 centre)
{
    vec3 ahead = viewPosition(uv + offset) - centre, behind = centre - viewPosition(uv - offset);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

// A capture speaks for the surfaces near it.
float enclosure(samplerCube capture, vec3 capturePosition, vec3 position, vec3 normal)
{
    vec3 offset = position - capturePosition;
    return (1.0 - luma(textureLod(capture, normal, 0.0).rgb)) / (1.0 + 0.03 * dot(offset, offset));
}

vec4 fragment(vec2 uv)
{
    vec2 texel = 1.0 / vec2(textureSize(_CameraDepthTexture, 0));
    uv = clamp(uv, 2.0 * texel, 1.0 - 2.0 * texel) + 0.25 * texel;
    vec3 centre = viewPosition(uv);
    vec3 normal = normalize(cross(tangent(uv, vec2(0.0, texel.y), centre), tangent(uv, vec2(texel.x, 0.0), centre)));

    vec2 reach = min(Radius / (2.0 * centre.z * lens.y), 0.11) * vec2(lens.y / lens.x, 1.0);

    // Neighbouring texels tap in between each other's taps, and the output averages them.
    vec2 parity = mod(floor(gl_FragCoord.xy), 2.0);
#ifdef SOFTWARE
    float shift = 0.5 * abs(parity.x - parity.y);
#else
    float shift = dot(parity, vec2(0.5, 0.25));
#endif
    vec2 phase = vec2(cos(shift * 6.2832), sin(shift * 6.2832));
    mat2 turn = mat2(phase.x, phase.y, -phase.y, phase.x);
    float occlusion = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = float(i) * GoldenAngle;
        float outward = (float(i) + 0.4 + shift) / float(Taps);
        vec3 toTap = viewPosition(uv + turn * vec2(cos(angle), sin(angle)) * reach * outward) - centre;
        float distanceSquared = dot(toTap, toTap) + 0.0001;
        float rise = dot(toTap, normal) * inversesqrt(distanceSquared) - 0.12;

        // Outer taps are far apart, and count for little so that they leave no echo of what they hit.
        occlusion += max(rise, 0.0) * max(1.0 - distanceSquared / (2.5 * Radius * Radius), 0.0) * (1.05 - outward);
    }

    vec3 position = (viewToWorld * vec4(centre, 1.0)).xyz;
    normal = mat3(viewToWorld) * normal;
    float broad = mix(
        enclosure(_Cubemap, _CubemapPosition.xyz, position, normal),
        enclosure(_Cubemap1, _Cubemap1Position.xyz, position, normal),
        _ProbeLerpValue);

    float darkness = min(2.1 * occlusion / float(Taps) + 0.25 * broad, 0.42);
    float presence = (1.0 - fogAt(dot(centre, centre))) * (1.0 - smoothstep(30.0, 60.0, centre.z));
    return vec4(vec3(1.0 - darkness * presence), 1.0);
}
