// What every surface of one camera's picture shares. The layout is that of ViewUniforms; colours are linear unless they say so.
layout(std140) uniform View
{
    mat4 uWorldToClip;
    mat4 uWorldToShadow;
    vec3 uEye;
    float uTime;
    vec3 uToSun;
    float uShadowStrength;
    vec3 uSunLight;
    float uShadowDistance;
    vec3 uSkyLight;
    float uFogStart;
    vec3 uGroundLight;
    float uFogDensity;
    vec3 uFogSrgb;
    float uShadowTexel;
    vec2 uNearShadowOffset;
    float uNearShadowScale;
    float uShadowTexelMetres;
};

// A gamma of 2 is close to sRGB, goes there and back exactly, and costs a software renderer next to nothing.
vec3 toLinear(vec3 srgb) { return srgb * srgb; }
vec3 toSrgb(vec3 linear) { return sqrt(max(linear, 0.0)); }
