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
    color = mix(color, sunColor.rgb, 0.25 * halo * saturate(ray.y * 6.0) + 0.5 * pow(halo, 12.0));
    color += saturate((sunward - 0.9992) * 6000.0);

    // The clouds lie on a shallow dome, so that they flatten towards the horizon.
    vec2 place = ray.xz / (abs(ray.y) + 0.22) * 0.17 + time * vec2(0.001, 0.0005);
    vec2 thickness = texture(uNoise, place).rg;
    float cover = smoothstep(0.585, 0.635, thickness.r) * saturate(ray.y * 7.0 - 0.15);
    float lit = saturate(0.95 + (thickness.r - thickness.g) * 5.0 - (thickness.r - 0.6) * 1.6);
    vec3 cloud = mix(mix(skyLight.rgb, fogColor.rgb, 0.6), mix(sunColor.rgb, vec3(1.0), 0.7), lit);
    pixel = vec4(mix(color, cloud, cover * 0.95), 1.0);
}
