in vec2 vUv;
out vec4 outColor;

uniform sampler2D _BlitTexture;
uniform sampler2D _CameraDepthTexture;

vec4 fragment(vec2 uv);

// The direction through a point of the view, in view space, with z = 1.
vec3 viewRay(vec2 uv) { return vec3((uv * 2.0 - 1.0) * lens.xy, 1.0); }

// The view-space position of what the camera sees at the texel under uv.
vec3 viewPosition(vec2 uv)
{
    vec2 size = vec2(textureSize(_CameraDepthTexture, 0));
    vec2 texel = clamp(floor(uv * size), vec2(0.0), size - 1.0);
    float depth = texelFetch(_CameraDepthTexture, ivec2(texel), 0).r;
    return viewRay((texel + 0.5) / size) * (lens.z * lens.w / (lens.w - depth * (lens.w - lens.z)));
}

void main() { outColor = fragment(vUv); }
