in vec2 vUv;
in vec4 vColor;

uniform sampler2D picture;

out vec4 fragment;

void main()
{
#ifdef TEXTURED
    fragment = texture(picture, vUv) * vColor;
#else
    fragment = vColor;
#endif
}
