// Put before every shader. Colours stay in sRGB throughout, and leave a shader multiplied by their alpha.

layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toMovingShadows;
    mat4 toFixedShadows;
    vec3 eye;
    float time;
    vec4 toSun;
    vec4 sunColor;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 fogColor;
    float fogStart;
    float fogPerMetre;
    float movingTexel; // in metres
    float fixedTexel;
    vec4 viewRight; // forward + right + up is the ray through the picture's top right corner
    vec4 viewUp;
    vec4 viewForward;
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Thin over the middle distance, and nearly whole well before things are cut off.
float fogAt(float distance)
{
    float fog = saturate((distance - fogStart) * fogPerMetre);
    return fog * (0.4 + fog * (1.6 - fog));
}

// The clear sky, by the height of a unit direction. At and below the horizon it is the fog.
vec3 skyAt(float height)
{
    float low = 1.0 - saturate(height);
    low *= low;
    return mix(zenith.rgb, fogColor.rgb, low * low);
}
