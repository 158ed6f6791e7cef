// Copies the cameras' picture; smoothed, it blurs along edges to hide their steps where multisampling is too slow.

in vec2 mapPlace;

uniform vec2 texel;

float brightness(vec2 offset) {
    return dot(texture(mainMap, mapPlace + offset * texel).rgb, vec3(0.35, 0.5, 0.15));
}

void main() {
#ifdef SMOOTHED
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -3.0, 3.0) * 0.3 * texel;
    result = (texture(mainMap, mapPlace - along) + texture(mainMap, mapPlace + along)) * 0.5;
#else
    result = texture(mainMap, mapPlace);
#endif
}
