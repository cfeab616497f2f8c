// Reads the red channel as nearness and darkens each texel by how far its surroundings stand in front of it.
layout(local_size_x = 8, local_size_y = 8) in;
layout(rgba16f) uniform writeonly image2D ResultTexture;
uniform sampler2D InputTexture;
uniform sampler2D InputNormalNoise;

const int Taps = 12;
const float Reach = 12.0; // texels

void CSMain()
{
    ivec2 pixel = ivec2(gl_GlobalInvocationID.xy);
    vec2 size = vec2(textureSize(InputTexture, 0));
    float turn = 6.2832 * texelFetch(InputNormalNoise, pixel % textureSize(InputNormalNoise, 0), 0).r;
    float nearness = texelFetch(InputTexture, pixel, 0).r;
    float occlusion = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = turn + float(i) * 2.39996;
        vec2 tap = vec2(pixel) + 0.5 + vec2(cos(angle), sin(angle)) * Reach * float(i + 1) / float(Taps);
        occlusion += smoothstep(0.01, 0.1, textureLod(InputTexture, tap / size, 0.0).r - nearness);
    }

    imageStore(ResultTexture, pixel, vec4(vec3(1.0 - occlusion / float(Taps)), 1.0));
}
