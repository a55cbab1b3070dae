uniform sampler2D uPicture;
uniform vec4 uParameters; // as in triangles.vert

in vec4 vColor;
in vec2 vUv;

out vec4 pixel;

void main()
{
    pixel = vec4(vColor.rgb, uParameters.z) * vColor.a;
#if TEXTURED
    pixel *= texture(uPicture, vUv);
#endif
}
