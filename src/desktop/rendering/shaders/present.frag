// Copies the cameras' picture; smoothed, it blurs along edges to hide their steps where multisampling is too slow.

in vec2 mapPlace;

uniform vec2 texel;

float brightness(ivec2 place) {
    return dot(texelFetch(mainMap, place, 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main() {
#ifdef SMOOTHED
    // The brightness of the four blocks of two by two texels that meet at this pixel, from its nine neighbours:
    // single reads are cheaper than filtered ones.
    ivec2 last = textureSize(mainMap, 0) - 1;
    ivec2 at = ivec2(mapPlace * vec2(last + 1));
    float n[9];
    for (int i = 0; i < 9; i++)
        n[i] = brightness(clamp(at + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last));
    float a = n[0] + n[1] + n[3] + n[4], b = n[1] + n[2] + n[4] + n[5];
    float c = n[3] + n[4] + n[6] + n[7], d = n[4] + n[5] + n[7] + n[8];
    vec2 along = vec2(a + b - c - d, b + d - a - c) * 0.25;
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -3.0, 3.0) * 0.3 * texel;
    result = (texture(mainMap, mapPlace - along) + texture(mainMap, mapPlace + along)) * 0.5;
#else
    result = texture(mainMap, mapPlace);
#endif
}
