uniform sampler2D uNoise;

in vec2 vPlace;

out vec4 pixel;

void main()
{
    vec2 offCentre = vPlace * 2.0 - 1.0;
    vec3 ray = normalize(viewForward.xyz + viewRight.xyz * offCentre.x + viewUp.xyz * offCentre.y);
    vec3 color = skyAt(ray.y);

    float sunward = saturate(dot(ray, toSun.xyz));
    float halo = sunward * sunward;
    halo *= halo;
    halo *= halo;
    halo *= halo;
    float glare = saturate(halo * 5.0 - 4.0);
    color = mix(color, sunColor.rgb, 0.25 * halo * saturate(ray.y * 6.0) + 0.6 * glare * glare);
    color += saturate((sunward - 0.9992) * 6000.0);

    // The clouds lie on a shallow dome, so that they flatten towards the horizon.
    vec2 place = ray.xz / (abs(ray.y) + 0.35) * 0.27 + time * vec2(0.001, 0.0005);
    float thickness = texture(uNoise, place).r;
    // A cloud's side that is lower in the picture is its underside: there, it is thicker a little higher up.
    float above = texture(uNoise, place - ray.xz * 0.011).r;
    float cover = smoothstep(0.2, 0.32, thickness) * saturate(ray.y * 9.0 - 0.2);
    float lit = 1.0 - smoothstep(-0.08, 0.4, above - thickness * 0.75);
    vec3 cloud = mix(mix(skyLight.rgb, fogColor.rgb, 0.7), mix(sunColor.rgb, vec3(1.0), 0.8), lit);
    pixel = vec4(mix(color, cloud, cover * 0.95), 1.0);
}
