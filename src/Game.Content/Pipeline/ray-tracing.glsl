// One path a pixel through the spheres, the tagged meshes and a chequered ground, lit by the sky and the sun.
layout(local_size_x = 8, local_size_y = 8) in;
layout(rgba16f) uniform writeonly image2D Result;
uniform sampler2D _SkyboxTexture;
uniform mat4 _CameraToWorld;
uniform mat4 _CameraInverseProjection;
uniform vec4 _PixelOffset;
uniform vec4 _DirectionalLight; // direction, intensity
uniform int _RayBounce;
uniform float _Seed;

// The records are packed tighter than GLSL would pack structs, so they are read float by float.
layout(std430) readonly buffer _Spheres { float spheres[]; };
layout(std430) readonly buffer _MeshObjects { float meshes[]; };
layout(std430) readonly buffer _Vertices { float vertices[]; };
layout(std430) readonly buffer _Indices { int indices[]; };
#define VEC3(data, at) vec3(data[at], data[(at) + 1], data[(at) + 2])
const int SphereFloats = 14, MeshFloats = 29;

const float Far = 1e6, Tau = 6.2831853;
const int Nothing = 0, Ground = 1, Sphere = 2, Mesh = 3;

struct Hit { float distance; int kind; int record; vec3 normal; };
struct Look { vec3 albedo; vec3 specular; float smoothness; float ior; vec3 emission; };

uint state;

float random()
{
    state = state * 747796405u + 2891336453u;
    uint word = ((state >> ((state >> 28u) + 4u)) ^ state) * 277803737u;
    return float((word >> 22u) ^ word) / 4294967296.0;
}

vec3 randomDirection()
{
    float z = random() * 2.0 - 1.0, angle = random() * Tau;
    return vec3(sqrt(1.0 - z * z) * vec2(cos(angle), sin(angle)), z);
}

void hitSphere(vec3 origin, vec3 ray, int at, inout Hit hit)
{
    vec3 offset = origin - VEC3(spheres, at);
    float radius = spheres[at + 3];
    float middle = -dot(ray, offset);
    float chord = middle * middle - dot(offset, offset) + radius * radius;
    float distance = middle - sqrt(max(chord, 0.0));
    if (chord > 0.0 && distance > 0.0 && distance < hit.distance)
        hit = Hit(distance, Sphere, at, offset + ray * distance);
}

void hitMesh(vec3 origin, vec3 ray, int at, inout Hit hit)
{
    mat3 toLocal = inverse(mat3(VEC3(meshes, at), VEC3(meshes, at + 4), VEC3(meshes, at + 8)));
    origin = toLocal * (origin - VEC3(meshes, at + 12));
    ray = toLocal * ray;
    int first = floatBitsToInt(meshes[at + 16]), end = first + floatBitsToInt(meshes[at + 17]);
    for (int i = first; i < end; i += 3)
    {
        ivec3 corner = ivec3(indices[i], indices[i + 1], indices[i + 2]) * 3;
        vec3 a = VEC3(vertices, corner.x), ab = VEC3(vertices, corner.y) - a, ac = VEC3(vertices, corner.z) - a;
        vec3 p = cross(ray, ac), q = cross(origin - a, ab);
        vec3 solved = vec3(dot(origin - a, p), dot(ray, q), dot(ac, q)) / dot(ab, p);
        if (solved.x >= 0.0 && solved.y >= 0.0 && solved.x + solved.y <= 1.0 && solved.z > 0.0 && solved.z < hit.distance)
            hit = Hit(solved.z, Mesh, at, cross(ab, ac) * toLocal);
    }
}

Hit trace(vec3 origin, vec3 ray)
{
    Hit hit = Hit(Far, Nothing, 0, vec3(0.0, 1.0, 0.0));
    if (ray.y < 0.0 && origin.y > 0.0)
        hit = Hit(-origin.y / ray.y, Ground, 0, vec3(0.0, 1.0, 0.0));
    for (int at = 0; at + SphereFloats <= spheres.length(); at += SphereFloats)
        hitSphere(origin, ray, at, hit);
    for (int at = 0; at + MeshFloats <= meshes.length(); at += MeshFloats)
        hitMesh(origin, ray, at, hit);
    hit.normal = normalize(hit.normal);
    return hit;
}

Look lookOf(Hit hit, vec3 position)
{
    int at = hit.record;
    if (hit.kind == Sphere)
        return Look(VEC3(spheres, at + 4), VEC3(spheres, at + 7), spheres[at + 10], 0.0, VEC3(spheres, at + 11));
    if (hit.kind == Mesh)
        return Look(VEC3(meshes, at + 18), VEC3(meshes, at + 21), meshes[at + 24], meshes[at + 25], VEC3(meshes, at + 26));
    float square = mod(floor(position.x) + floor(position.z), 2.0);
    return Look(vec3(0.2 + 0.1 * square), vec3(0.04), 0.85, 0.0, vec3(0.0));
}

vec3 sky(vec3 ray)
{
    vec3 color = textureLod(_SkyboxTexture, vec2(atan(ray.x, ray.z) / Tau + 0.5, 2.0 * acos(clamp(ray.y, -1.0, 1.0)) / Tau), 0.0).rgb;
    return color * color;
}

// Follows one ray, gathering the sun at every matt bounce.
vec3 follow(vec3 origin, vec3 ray)
{
    vec3 light = vec3(0.0), carried = vec3(1.0);
    for (int bounce = 0; bounce <= _RayBounce; bounce++)
    {
        Hit hit = trace(origin, ray);
        if (hit.kind == Nothing)
            return light + carried * sky(ray);

        vec3 position = origin + ray * hit.distance;
        Look look = lookOf(hit, position);
        bool entering = dot(ray, hit.normal) < 0.0;
        vec3 normal = entering ? hit.normal : -hit.normal;
        float grazing = pow(1.0 - clamp(-dot(ray, normal), 0.0, 1.0), 5.0) * look.smoothness;
        vec3 mirror = mix(look.specular, vec3(1.0), grazing);
        float mirrorChance = clamp(dot(mirror, vec3(1.0)) / (dot(mirror + look.albedo, vec3(1.0)) + 0.0001), 0.001, 0.999);
        light += carried * look.emission;
        origin = position + normal * 0.002;

        if (random() < mirrorChance)
        {
            float roughness = 1.0 - look.smoothness;
            ray = normalize(reflect(ray, normal) + randomDirection() * roughness * roughness * 0.6);
            carried *= mirror / mirrorChance;
            continue;
        }

        carried *= look.albedo * (1.0 - grazing) / (1.0 - mirrorChance);
        if (look.ior > 0.0)
        {
            vec3 bent = refract(ray, normal, entering ? 1.0 / look.ior : look.ior);
            origin = bent == vec3(0.0) ? origin : position - normal * 0.002;
            ray = bent == vec3(0.0) ? reflect(ray, normal) : bent;
            continue;
        }

        vec3 toSun = normalize(randomDirection() * 0.04 - _DirectionalLight.xyz);
        if (dot(normal, toSun) > 0.0 && trace(origin, toSun).kind == Nothing)
            light += carried * vec3(1.0, 0.9, 0.78) * _DirectionalLight.w * dot(normal, toSun);
        ray = normalize(normal + randomDirection() * 0.999);
    }

    return light;
}

void CSMain()
{
    ivec2 pixel = ivec2(gl_GlobalInvocationID.xy), size = imageSize(Result);
    if (pixel.x >= size.x || pixel.y >= size.y)
        return;

    state = uint(pixel.x) * 1973u + uint(pixel.y) * 9277u * uint(size.x) + uint(_Seed * 16777216.0) * 26699u;
    vec2 point = (vec2(pixel) + _PixelOffset.xy) / vec2(size) * 2.0 - 1.0;
    vec3 ray = normalize(mat3(_CameraToWorld) * (_CameraInverseProjection * vec4(point, 0.0, 1.0)).xyz);

    // One wild sample would spoil the average for good.
    vec3 light = follow(_CameraToWorld[3].xyz, ray);
    imageStore(Result, pixel, vec4(any(isnan(light)) ? vec3(0.0) : min(light, 12.0), 1.0));
}
