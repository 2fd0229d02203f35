#ifdef DEPTH_ONLY
void main() {}
#else

in vec3 vNormal;
in vec3 vToEye;
in vec4 vColor;
in vec2 vUv;
in vec3 vShadow;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 toSun;
uniform vec4 sunlight;
uniform vec4 shade;
uniform vec4 haze;   // x: where it starts; y: one over its depth
uniform vec4 finish; // x: gloss; y: glow; z: 0 to add light instead of covering
uniform vec4 patternColor;
uniform vec4 patternLayout;

out vec4 fragment;

#if PATTERN > 0
// From 1 at whole numbers to 0 halfway between them.
float ridge(float x) { return abs(fract(x) - 0.5) * 2.0; }

float printed(vec2 p)
{
    // Positive on the print, and changing by about two to a repeat.
#if PATTERN == 1
    float inside = ridge(p.y) - 0.5;
#elif PATTERN == 2
    float inside = ridge(p.x + p.y) - 0.5;
#elif PATTERN == 3
    float inside = 0.36 - length(vec2(ridge(p.x + p.y), ridge(p.x - p.y))) * 0.7;
#elif PATTERN == 4
    vec2 sides = vec2(ridge(p.x - 0.25), ridge(p.y - 0.25)) - 0.5;
    float inside = sign(sides.x * sides.y) * min(abs(sides.x), abs(sides.y));
#elif PATTERN == 5
    float inside = ridge(p.y - ridge(p.x * 0.5) * 0.6) - 0.62;
#elif PATTERN == 6
    float inside = max(ridge(p.x), ridge(p.y)) - 0.93;
#else
    float swell = ridge(p.x);
    float inside = ridge(p.y + swell * swell * (3.0 - 2.0 * swell) * 0.22) - 0.8;
#endif
    float pixel = fwidth(inside) + 1e-4;
    return clamp(inside / pixel + 0.5, 0.0, 1.0);
}
#endif

float sunReaches()
{
#ifdef SHADOWED
#ifdef SOFT_SHADOWS
    float reached = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            reached += texture(shadowMap, vec3(vShadow.xy + vec2(x, y) * texel, vShadow.z)) / 9.0;
#else
    float reached = texture(shadowMap, vShadow);
#endif
    vec3 fromMiddle = abs(vShadow - 0.5);
    return max(reached, clamp(max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) * 16.0 - 7.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

void main()
{
    vec4 albedo = vColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, vec2(vUv.x, 1.0 - vUv.y));
    albedo *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#if PATTERN > 0
    albedo.rgb = mix(albedo.rgb, patternColor.rgb, printed(vUv * patternLayout.z) * patternColor.a);
#endif

    float nearness = inversesqrt(dot(vToEye, vToEye));
    vec3 toEye = vToEye * nearness;
#ifdef UNLIT
    vec3 color = albedo.rgb;
#else
    vec3 normal = normalize(vNormal);
    float sun = sunReaches();
    float lit = smoothstep(-0.55, 0.85, dot(normal, toSun.xyz)) * (0.12 + 0.88 * sun);
    vec3 color = albedo.rgb * mix(shade.rgb * (1.0 + 0.08 * normal.y), sunlight.rgb, lit);

    float upright = 1.0 - normal.y * normal.y;
    float rim = 1.0 - abs(dot(normal, toEye));
    color += horizon.rgb * (rim * rim * rim * upright * 0.26);

    float shine = max(dot(normal, normalize(toEye + toSun.xyz)), 0.0);
    shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine;
    color += shine * finish.x * sun * min(0.15 + upright * 3.0, 1.0);
    color = mix(color, albedo.rgb, finish.y);
#endif

    float hazy = clamp((1.0 / nearness - haze.x) * haze.y, 0.0, 1.0);
    color = mix(color, skyAt(-toEye.y) * finish.z, hazy);
#ifdef BLENDED
    fragment = vec4(color, finish.z) * albedo.a;
#else
    fragment = vec4(color, 1.0);
#endif
}
#endif
