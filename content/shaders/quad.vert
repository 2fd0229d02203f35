layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = uv;
    vColor = vec4(color.rgb, 1.0) * color.a;
    gl_Position = project(viewProjection, position);
}
