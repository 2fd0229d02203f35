layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 boneWeights;
layout(location = 5) in vec4 placeX;
layout(location = 6) in vec4 placeY;
layout(location = 7) in vec4 placeZ;
layout(location = 8) in vec4 tint;

uniform vec4 bones[48];
uniform vec4 shadowProjection[4];
uniform vec4 toSun;         // w: the width of a shadow texel in the world
uniform vec4 patternLayout; // xy: drift; z: repeats to a unit

#ifndef DEPTH_ONLY
out vec3 vNormal;
out vec3 vToEye;
out vec4 vColor;
out vec2 vUv;
out vec3 vShadow;
#endif

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 facing = normal;
#ifdef SKINNED
    int first = int(boneWeights.x) * 3;
    int second = int(boneWeights.y) * 3;
    float share = boneWeights.z / 255.0;
    vec4 boneX = mix(bones[first], bones[second], share);
    vec4 boneY = mix(bones[first + 1], bones[second + 1], share);
    vec4 boneZ = mix(bones[first + 2], bones[second + 2], share);
    point.xyz = vec3(dot(boneX, point), dot(boneY, point), dot(boneZ, point));
    facing = vec3(dot(boneX.xyz, facing), dot(boneY.xyz, facing), dot(boneZ.xyz, facing));
#endif
    vec3 world = vec3(dot(placeX, point), dot(placeY, point), dot(placeZ, point));
    gl_Position = project(viewProjection, world);

#ifndef DEPTH_ONLY
    // Dividing by the squared scale keeps normals true on a stretched model.
    facing /= placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz + 1e-9;
    vNormal = normalize(vec3(dot(placeX.xyz, facing), dot(placeY.xyz, facing), dot(placeZ.xyz, facing)));
    vToEye = eye.xyz - world;
    vColor = color * tint;
    vUv = uv - patternLayout.xy * eye.w;
    vShadow = project(shadowProjection, world + (vNormal * 1.6 + toSun.xyz) * toSun.w).xyz * 0.5 + 0.5;
#endif
}
