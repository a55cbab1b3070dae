// Hides the steps in edges: finds the way an edge runs from four neighbours, and blurs along it.

uniform sampler2D uPicture;

in vec2 vPlace;

out vec4 pixel;

const float LONGEST_STEP = 2.5; // in pixels

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));
    float lowLeft = brightness(texture(uPicture, vPlace + texel * vec2(-0.5, -0.5)).rgb);
    float lowRight = brightness(texture(uPicture, vPlace + texel * vec2(0.5, -0.5)).rgb);
    float highLeft = brightness(texture(uPicture, vPlace + texel * vec2(-0.5, 0.5)).rgb);
    float highRight = brightness(texture(uPicture, vPlace + texel * vec2(0.5, 0.5)).rgb);

    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    along /= min(abs(along.x), abs(along.y)) + 0.06;
    along = clamp(along, -LONGEST_STEP, LONGEST_STEP) * texel * 0.4;
    pixel = vec4(0.5 * (texture(uPicture, vPlace + along).rgb + texture(uPicture, vPlace - along).rgb), 1.0);
}
