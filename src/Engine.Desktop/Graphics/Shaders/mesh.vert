layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;

uniform mat4 uModel;

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

// The depth pass and the colour pass must agree to the bit.
invariant gl_Position;

#ifdef SKINNED
uniform mat3x4 uBones[MAX_BONES];

mat4 toWorld()
{
    ivec4 bone = ivec4(aBones);
    mat3x4 rows = uBones[bone.x] * aWeights.x + uBones[bone.y] * aWeights.y + uBones[bone.z] * aWeights.z + uBones[bone.w] * aWeights.w;
    return mat4(transpose(rows));
}
#else
mat4 toWorld() { return uModel; }
#endif

void main()
{
    mat4 model = toWorld();
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vPosition = (model * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal * sign(dot(cross(x, y), z));
    vUv = aUv;
    vColor = aColor;
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
