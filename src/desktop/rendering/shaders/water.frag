// map0: the square root of the depth, as a share of the deepest that shows. map1: the slope of ripples, and their crests.

in vec3 worldPosition;
in vec2 mapPlace;

#define SHALLOW values[0].rgb
#define DEEP values[1].rgb
#define RIPPLE_SCALE values[2].x

void main() {
    float depth = texture(map0, mapPlace).r;
    vec2 place = worldPosition.xz * RIPPLE_SCALE;
    vec3 ripple = texture(map1, place + time * vec2(0.011, 0.007)).xyz
        + texture(map1, place.yx * 0.71 - time * vec2(0.009, 0.004)).yxz - vec3(1.0, 1.0, 0.0);
    vec3 toEye = normalize(eye - worldPosition);
    vec3 normal = normalize(vec3(ripple.x * 0.3, 1.0, ripple.y * 0.3));
    vec3 light = skyLight + sunColor * 0.75;
    float slant = 1.0 - abs(dot(normal, toEye));
    slant *= slant;

    vec3 color = mix(SHALLOW, DEEP, smoothstep(0.2, 1.0, depth + ripple.x * 0.14)) * light;
    color = mix(color, hazeColor, 0.12 + slant * slant * 0.36);
    float alpha = min(0.2 + depth * 0.85 + slant * 0.3, 1.0);
    if (toEye.y < 0.0) {
        color = mix(SHALLOW * light * 1.15, hazeColor, slant);
        alpha = 0.8 + 0.2 * slant;
    }

    float wash = depth + ripple.y * 0.07;
    float foam = max(
        1.0 - smoothstep(0.17, 0.2, wash),
        (1.0 - smoothstep(0.008, 0.02, abs(wash - 0.29 - 0.06 * sin(time * 1.1 + ripple.x)))) * 0.55
    );
    float glint = smoothstep(0.992, 0.997, dot(normal, normalize(toEye + sunDirection))) * min(sunColor.g * 2.0, 1.0);
    float white = max(max(foam, glint) * 0.85, smoothstep(1.4, 1.5, ripple.z) * 0.4);
    finish(mix(color, min(light * 1.05, 1.0), white), max(alpha, white) * smoothstep(0.03, 0.1, depth), hazeAt(worldPosition));
}
