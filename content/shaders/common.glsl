// Shared by every shader. Matrices arrive as rows of vec4.

uniform vec4 viewProjection[4];
uniform vec4 eye;      // xyz: the camera; w: game time
uniform vec4 zenith;   // w: how brightly the stars shine
uniform vec4 horizon;
uniform vec4 nadir;

vec4 project(vec4 rows[4], vec3 point)
{
    return rows[0] * point.x + rows[1] * point.y + rows[2] * point.z + rows[3];
}

vec3 skyAt(float rise)
{
    float away = 1.0 - min(abs(rise) * 1.9, 1.0);
    return mix(rise > 0.0 ? zenith.rgb : nadir.rgb, horizon.rgb, away * away);
}
