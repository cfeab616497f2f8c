uniform sampler2D _Clouds;
uniform vec4 _Zenith;
uniform vec4 _Horizon;
uniform vec4 _CloudColor; // a: cover
uniform float _Drift;

vec4 fragment(vec2 uv)
{
    vec3 ray = normalize(mat3(viewToWorld) * viewRay(uv));
    float height = max(ray.y, 0.0);
    vec3 color = mix(_Horizon.rgb, _Zenith.rgb, 1.35 * height / (height + 0.35));

    float sun = max(dot(ray, toSun.xyz), 0.0);
    vec3 sunColor = toDisplay(sunLight.rgb);
    color += sunColor * (0.004 * sun / (1.012 - sun) + smoothstep(0.9993, 0.9996, sun));

    float cloud = textureLod(_Clouds, ray.xz / (height + 0.22) * 0.16 + _Drift, 0.0).r - (0.8 - 0.55 * _CloudColor.a);
    float opacity = smoothstep(0.0, 0.1, cloud) * smoothstep(0.02, 0.22, height) * 0.85;
    color = mix(color, _CloudColor.rgb * (1.0 - 0.45 * max(cloud - 0.08, 0.0)), opacity);

    float haze = fogAt(lens.w * lens.w) * (1.0 - smoothstep(0.0, 0.12, ray.y));
    return vec4(mix(color, fog.rgb, haze), 1.0);
}
