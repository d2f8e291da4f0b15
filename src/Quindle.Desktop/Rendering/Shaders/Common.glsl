// Put in front of every shader. A variable declared "between" is written by the vertex stage and read by the fragment stage.

layout(std140) uniform View
{
    mat4 uWorldToClip;
    mat4 uBackdropToClip;
    mat4 uWorldToShadow;
    vec3 uEye;
    float uTime;
    vec4 uToSun;
    vec4 uSunlight;
    vec4 uSkyLight;
    vec4 uGroundLight;
    vec4 uSkyTop;
    vec4 uSkyMiddle;
    vec4 uHorizon;
    float uFogStart;
    float uFogEnd;
    float uShadowTexelMetres;
    float uShadowTexel;
    vec4 uGrassMaskArea; // Scale, offset in x, offset in z, and 1 when there is a mask.
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The height is the sine of the angle above the horizon.
vec3 skyColor(float height)
{
    float low = 1.0 - saturate(height * 1.7);
    float down = low * low;
    return mix(mix(uSkyTop.rgb, uSkyMiddle.rgb, down), mix(uSkyMiddle.rgb, uHorizon.rgb, down), down);
}

#ifdef VERTEX
// The corners of a strip that covers the screen.
vec2 screenCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0; }
#else
out vec4 oColor;
#endif
