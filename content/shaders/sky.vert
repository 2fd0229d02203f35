uniform vec4 rays[3]; // The camera's right, up and forward, scaled to the edges of the view.

out vec3 vRay;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0).yx;
    vRay = rays[0].xyz * corner.x + rays[1].xyz * corner.y + rays[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
