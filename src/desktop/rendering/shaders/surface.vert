// Serves every shading that has no vertex shader of its own.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

#if defined(SKINNED)
layout(location = 4) in uvec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
uniform mat4x3 bones[MAX_BONES];
#elif defined(INSTANCED)
layout(location = 6) in mat4 placement;
layout(location = 10) in vec4 instanceTint;
#else
uniform mat4 placement;
#endif

uniform vec4 uvTransform;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 paint;
out vec2 mapPlace;
out vec3 shadowSpot;
out float haze;

void main() {
#ifdef SKINNED
    mat4x3 toWorld = bones[boneIndices.x] * boneWeights.x + bones[boneIndices.y] * boneWeights.y
        + bones[boneIndices.z] * boneWeights.z + bones[boneIndices.w] * boneWeights.w;
#else
    mat4x3 toWorld = mat4x3(placement);
#endif
    worldPosition = toWorld * vec4(position, 1.0);
#ifdef SWAYS
    float phase = time * 1.5 + toWorld[3].x * 0.13 + toWorld[3].z * 0.17 + (position.x + position.z) * 0.3;
    vec2 gust = vec2(sin(phase) + 0.35 * sin(phase * 2.3), 0.6 * cos(phase * 0.8));
    worldPosition.xz += gust * sway * wind * max(worldPosition.y - toWorld[3].y, 0.0);
#endif
    // Dividing by the squared scale keeps normals upright under uneven scaling.
    vec3 squaredScale = vec3(dot(toWorld[0], toWorld[0]), dot(toWorld[1], toWorld[1]), dot(toWorld[2], toWorld[2]));
    worldNormal = normalize(mat3(toWorld) * (normal / max(squaredScale, 1e-12)));

    paint = color * tint;
#ifdef INSTANCED
    paint *= instanceTint;
#endif
    mapPlace = uv * uvTransform.xy + uvTransform.zw;
    shadowSpot = shadowPlace(worldPosition, worldNormal);
    haze = hazeAt(worldPosition);
    gl_Position = toClip(worldPosition);
}
