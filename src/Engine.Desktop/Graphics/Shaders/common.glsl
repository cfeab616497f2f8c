// Laid out as ViewUniforms is. Light is linear; fog and sky colours are as the screen shows them.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 viewToWorld;
    mat4 worldToShadow;
    vec4 eye;
    vec4 lens;          // tangents of the half angles, near, far
    vec4 toSun;         // w: how far a surface steps along its normal before it asks the shadow map
    vec4 sunLight;
    vec4 ambientSky;
    vec4 ambientGround;
    vec4 fog;           // w: density
    vec4 cookieMapping; // repeats a metre, offset
};

// Gamma is taken as 2, which spares a software renderer every pow().
vec3 toLinear(vec3 color) { return color * color; }

// Nearly straight through the mid tones, with a shoulder that keeps sunlit white from clipping.
vec3 toDisplay(vec3 light) { return sqrt(light * inversesqrt(0.8 + light * light)); }

float fogAt(float distanceSquared)
{
    float thickness = distanceSquared * fog.w * fog.w;
    return thickness / (1.0 + thickness);
}

float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }
