in vec3 vRay;

out vec4 fragment;

void main()
{
    vec3 ray = normalize(vRay);
    vec3 color = skyAt(ray.y);
#ifdef STARS
    // Space is cut into cells, and a few of those that the sky passes through hold a star.
    vec3 cell = floor(ray * 46.0);
    vec3 luck = fract(cell * vec3(0.1731, 0.2913, 0.3571));
    luck = fract((luck + dot(luck, luck.yzx + 27.7)) * (luck.zxy + 11.3));
    float star = max(1.0 - length(ray * 46.0 - cell - 0.25 - 0.5 * luck) * 6.5, 0.0);
    float twinkle = 0.7 + 0.6 * abs(fract(eye.w * 0.3 + luck.x * 9.0) - 0.5);
    color += star * 2.0 * twinkle * zenith.w;
#endif
    fragment = vec4(color, 1.0);
}
