// Hides the steps in edges: finds the way an edge runs from four neighbours, and blurs along it.

uniform sampler2D uPicture;

in vec2 vPlace;

out vec4 pixel;

const float LONGEST_STEP = 2.5; // in pixels

// Unfiltered reads cost software drawing a fraction of filtered ones.
float brightnessAt(ivec2 place)
{
    return dot(texelFetch(uPicture, place, 0).rg, vec2(0.35, 0.65));
}

void main()
{
    ivec2 size = textureSize(uPicture, 0);
    ivec2 low = max(ivec2(gl_FragCoord.xy) - 1, 0);
    ivec2 high = min(ivec2(gl_FragCoord.xy) + 1, size - 1);
    float lowLeft = brightnessAt(low);
    float lowRight = brightnessAt(ivec2(high.x, low.y));
    float highLeft = brightnessAt(ivec2(low.x, high.y));
    float highRight = brightnessAt(high);

    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    along /= min(abs(along.x), abs(along.y)) + 0.06;
    along = clamp(along, -LONGEST_STEP, LONGEST_STEP) * 0.4 / vec2(size);
    pixel = vec4(0.5 * (texture(uPicture, vPlace + along).rgb + texture(uPicture, vPlace - along).rgb), 1.0);
}
