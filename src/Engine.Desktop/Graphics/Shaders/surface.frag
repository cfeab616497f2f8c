in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
out vec4 outColor;

struct Surface
{
    vec2 uv;
    vec3 position;
    vec3 normal;
    vec3 albedo;
    float alpha;
    vec3 emission;
    float gloss;
};

uniform vec2 uBlend; // see-through, additive

void surface(inout Surface s);

#ifdef LIT
uniform sampler2DShadow uShadowMap;
uniform sampler2D uCookie;
uniform vec4 uLamps[MAX_LAMPS * 2]; // position and 1 / range squared; light

float sunVisibility(vec3 position, vec3 normal)
{
    vec3 point = (worldToShadow * vec4(position + normal * toSun.w, 1.0)).xyz;
    point.z = min(point.z, 1.0);
#ifdef SOFTWARE
    return textureLod(uShadowMap, point, 0.0);
#else
    return 0.25 * (textureOffset(uShadowMap, point, ivec2(-1, 0)) + textureOffset(uShadowMap, point, ivec2(1, 0))
        + textureOffset(uShadowMap, point, ivec2(0, -1)) + textureOffset(uShadowMap, point, ivec2(0, 1)));
#endif
}

// A loop of fixed length is unrolled, which a software renderer runs three times faster; unused lamps are dark.
vec3 lampLight(vec3 position, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < MAX_LAMPS * 2; i += 2)
    {
        vec3 toLamp = uLamps[i].xyz - position;
        float distanceSquared = dot(toLamp, toLamp) + 0.0001;
        toLamp *= inversesqrt(distanceSquared);
        float reach = max(1.0 - distanceSquared * uLamps[i].w, 0.0);
        sum += uLamps[i + 1].rgb * (reach * reach * reach * max(dot(normal, toLamp) * 0.8 + 0.2, 0.0));
    }
    return sum;
}

vec3 shade(Surface s, vec3 toEye)
{
    float facing = dot(s.normal, toSun.xyz);
    float sun = clamp(facing, 0.0, 1.0) * sunVisibility(s.position, s.normal);
#ifdef COOKIE
    sun *= texture(uCookie, s.position.xz * cookieMapping.xy + cookieMapping.zw).r;
#endif

    // The sky is brighter on the sun's side, which keeps faces in shadow apart from one another.
    vec3 ambient = mix(ambientGround.rgb, ambientSky.rgb, s.normal.y * 0.5 + 0.5) * (1.0 + 0.18 * facing);
    vec3 light = ambient + sunLight.rgb * sun;
#ifdef LAMPS
    light += lampLight(s.position, s.normal);
#endif
    light *= toLinear(s.albedo);

    float alignment = max(dot(s.normal, normalize(toEye + toSun.xyz)), 0.0);
    float sharpness = 12.0 + 110.0 * s.gloss;
    float highlight = alignment / (sharpness - sharpness * alignment + alignment);
    float grazing = 1.0 - clamp(dot(s.normal, toEye), 0.0, 1.0);
    light += s.gloss * (sunLight.rgb * (sun * highlight * highlight * 0.6) + ambient * (0.04 + 0.3 * grazing * grazing * grazing));
    return toDisplay(light + toLinear(s.emission));
}
#endif

void main()
{
    vec3 toEye = eye.xyz - vPosition;
    float distanceSquared = dot(toEye, toEye);
#ifdef LIT
    Surface s = Surface(vUv, vPosition, normalize(gl_FrontFacing ? vNormal : -vNormal), vColor.rgb, vColor.a, vec3(0.0), 0.0);
    surface(s);
    vec3 color = shade(s, toEye * inversesqrt(distanceSquared));
#else
    Surface s = Surface(vUv, vPosition, vNormal, vColor.rgb, vColor.a, vec3(0.0), 0.0);
    surface(s);
    vec3 color = s.albedo + s.emission;
#endif
    float alpha = mix(1.0, clamp(s.alpha, 0.0, 1.0), uBlend.x);
    float covers = 1.0 - uBlend.y;
    outColor = vec4(mix(color, fog.rgb * covers, fogAt(distanceSquared)), covers) * alpha;
}
