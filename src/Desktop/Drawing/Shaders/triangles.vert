layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec4 uParameters; // the screen's size in pixels, 0 if additive

out vec4 vColor;
out vec2 vUv;

void main()
{
    vUv = aUv;
    vColor = aColor;
#if FLAT
    gl_Position = vec4(aPosition.xy / uParameters.xy * 2.0 - 1.0, 1.0, 1.0);
#else
    gl_Position = viewProjection * vec4(aPosition, 1.0);
    vColor.a *= 1.0 - fogAt(distance(aPosition, eye));
#endif
}
