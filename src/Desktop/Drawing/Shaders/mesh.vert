// Light is worked out here, once with the sun and once without; the pixel only chooses between the two.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aFinish; // gloss, glow, keeps colour
layout(location = 5) in vec4 aBones; // first, second, the second's share
layout(location = 6) in mat4 aMatrix;
layout(location = 10) in vec4 aTint;

uniform mat4 uBones[MAX_BONES];
uniform vec4 uTint;
uniform vec4 uParameters; // texture offset, 0 if additive, 1 if the material is opaque

invariant gl_Position;

#if !DEPTHONLY
out vec4 vColor;
out vec3 vFromEye;
#endif
#if TEXTURED
out vec2 vUv;
#endif
#if SHADOWED
out vec3 vInShade;
out vec3 vNormal;
#endif

const float AMBIENT = 0.78;
const float SUN = 0.74;

// Sunlight that walls and streets throw back, which keeps shade bright and colours in it true.
const vec3 BOUNCE = vec3(0.17, 0.14, 0.13);

void light(vec3 color, vec3 normal, vec3 fromEye, out vec3 inSun, out vec3 inShade)
{
    // Lights add as their squares, which is close enough to linear light.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.35 + 0.65);
    ambient *= ambient;
    ambient = ambient * (AMBIENT + 0.09 * normal.x) + BOUNCE * sunColor.rgb * (1.0 - 0.3 * normal.y);
    float facing = saturate(dot(normal, toSun.xyz));
    facing *= 1.6 - 0.6 * facing;
    inShade = color * sqrt(ambient);
    inSun = color * sqrt(ambient * (1.0 - 0.2 * facing) + sunColor.rgb * sunColor.rgb * (SUN * facing));

    vec3 ray = normalize(fromEye);
    vec3 mirrored = reflect(ray, normal);
    float grazing = 1.0 - abs(dot(ray, normal));
    float gloss = aFinish.x;
    float mirror = gloss * gloss * (0.22 + 0.5 * grazing * grazing * grazing);
    vec3 surroundings = skyAt(mirrored.y) * (1.0 - 0.55 * saturate(-mirrored.y * 4.0));
    float glint = saturate(dot(mirrored, toSun.xyz));
    glint *= glint;
    glint *= glint;
    glint *= glint;
    inShade = mix(inShade, surroundings * 0.9, mirror);
    inSun = mix(inSun, surroundings, mirror) + sunColor.rgb * (glint * glint * gloss * 0.45 * saturate(facing * 4.0));

    inShade = mix(inShade, color, aFinish.y);
    inSun = mix(inSun, color, aFinish.y);
}

void main()
{
#if SKINNED
    ivec2 bones = ivec2(aBones.xy * 255.0 + 0.5);
    mat4x3 matrix = mat4x3(uBones[bones.x]) * (1.0 - aBones.z) + mat4x3(uBones[bones.y]) * aBones.z;
    vec3 position = matrix * vec4(aPosition, 1.0);
    vec3 normal = normalize(mat3(matrix) * aNormal);
    vec4 tint = uTint;
#elif COPIES
    mat3 axes = mat3(aMatrix);
    vec3 position = axes * aPosition + aMatrix[3].xyz;
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (aNormal / (scaleSquared + 1e-12)));
    vec4 tint = aTint;
#else
    vec3 position = aPosition;
    vec3 normal = aNormal;
    vec4 tint = vec4(1.0);
#endif
    gl_Position = viewProjection * vec4(position, 1.0);

#if !DEPTHONLY
    vFromEye = position - eye;
    vColor = vec4(aColor.rgb * mix(tint.rgb, vec3(1.0), aFinish.z), max(aColor.a, uParameters.w) * tint.a);
#endif
#if TEXTURED
    vUv = aUv + uParameters.xy;
#endif
#if LIT
    vec3 inSun, inShade;
    light(vColor.rgb, normal, vFromEye, inSun, inShade);
    vColor.rgb = inSun;
#endif
#if SHADOWED
    vInShade = inShade;
    vNormal = normal;
#endif
}
