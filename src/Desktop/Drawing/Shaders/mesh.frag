#if DEPTHONLY
void main() {}
#else

uniform sampler2D uPicture;
uniform sampler2D uNoise;
uniform sampler2DShadow uMovingShadows;
uniform sampler2DShadow uFixedShadows;
uniform vec4 uParameters; // as in mesh.vert

in vec4 vColor;
in vec3 vFromEye;
#if TEXTURED
in vec2 vUv;
#endif
#if SHADOWED
in vec3 vInShade;
in vec3 vNormal;
#endif

out vec4 pixel;

#if SHADOWED
// How much of the sun one map lets through; its shadows fade out towards its rim.
float sunlight(sampler2DShadow map, mat4 toMap, float texel)
{
    vec3 place = (toMap * vec4(eye + vFromEye + vNormal * (texel * 1.3), 1.0)).xyz;
#if SOFTSHADOWS
    vec3 step = vec3(vec2(0.9, 0.4) / vec2(textureSize(map, 0)), 0.0);
    vec3 across = vec3(-step.y, step.x, 0.0);
    float lit = 0.25 * (texture(map, place + step) + texture(map, place - step)
        + texture(map, place + across) + texture(map, place - across));
#else
    float lit = texture(map, place);
#endif
    vec3 offCentre = abs(place - 0.5);
    return max(lit, saturate(max(max(offCentre.x, offCentre.y), offCentre.z) * 16.0 - 7.0));
}
#endif

#if WATER
vec3 water(vec3 color, float distance)
{
    vec2 place = eye.xz + vFromEye.xz;
    vec2 slope = texture(uNoise, place * 0.011 + time * vec2(0.006, 0.004)).ba
        + texture(uNoise, place.yx * vec2(0.043, 0.027) - time * vec2(0.011, 0.007)).ba - 1.0;
    // Far ripples are smaller than a pixel, and would only sparkle.
    slope *= 0.3 / (1.0 + distance * 0.012);
    vec3 ray = vFromEye / distance;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 mirrored = reflect(ray, normal);
    float grazing = 1.0 - saturate(-dot(ray, normal));
    grazing *= grazing;
    color = mix(color * (1.0 + slope.x * 0.5), skyAt(abs(mirrored.y) + 0.06), 0.08 + 0.6 * grazing * grazing);
    return color + sunColor.rgb * (0.7 * saturate(dot(mirrored, toSun.xyz) * 90.0 - 88.9));
}
#endif

void main()
{
    vec4 color = vColor;
    float distance = length(vFromEye);
#if SHADOWED
    float pastFixed = sunlight(uFixedShadows, toFixedShadows, fixedTexel);
    float pastMoving = MOVINGSHADOWS == 1 ? sunlight(uMovingShadows, toMovingShadows, movingTexel) : 1.0;
    color.rgb = mix(vInShade, color.rgb, pastFixed * pastMoving);
    // In a building's shade things still darken the ground a little, or they would seem to float.
    color.rgb *= 1.0 - 0.2 * (1.0 - pastMoving) * (1.0 - pastFixed) * saturate(vNormal.y);
#endif
#if WATER
    color.rgb = water(color.rgb, distance);
#endif
    color.rgb *= color.a;
#if TEXTURED
    color *= texture(uPicture, vUv);
#endif
    color.a *= uParameters.z;
    pixel = vec4(mix(color.rgb, fogColor.rgb * color.a, fogAt(distance)), color.a);
}
#endif
