// map0: the share of each of four layers. map1: the normal's x and z, the tone, the shade. map2: each layer's pattern.
// values 0..7: each layer's dark and light colour.

in vec3 worldPosition;
in vec2 mapPlace;
in vec3 shadowSpot;
in float haze;

#define PATTERN_SCALE values[8].z
#define STRATA values[9].x
#define SNOW_LINE values[9].y
#define WATER_LEVEL values[9].z
#define RIPPLE_LIGHT values[9].w

const vec3 CRAG = vec3(0.5, 0.52, 0.7);

// The net of light that waves throw on the bottom.
float rippleLight(vec2 place) {
    place += 0.9 * sin(place.yx * 0.83 + time * vec2(0.9, 1.1));
    float lines = 1.0 - min(abs(sin(place.x) + sin(place.y)) * 1.7, 1.0);
    return lines * lines;
}

void main() {
    vec4 form = texture(map1, mapPlace);
    vec2 slope = form.xy * 2.0 - 1.0;
    vec3 normal = vec3(slope.x, sqrt(max(1.0 - dot(slope, slope), 0.0)), slope.y);
    // A cliff takes its pattern from the side.
    vec2 side = vec2(abs(normal.x) > abs(normal.z) ? worldPosition.z : worldPosition.x, -worldPosition.y);
    vec4 pattern = texture(map2, (normal.y > 0.68 ? worldPosition.xz : side) * PATTERN_SCALE);

    // Where layers meet, the high spots of each pattern win: a painted edge instead of a smear.
    vec4 shares = texture(map0, mapPlace) + pattern * 0.42;
    shares = max(shares - max(max(shares.x, shares.y), max(shares.z, shares.w)) + 0.09, 0.0);
    shares /= dot(shares, vec4(1.0));
    float grain = dot(pattern, shares) - 0.5;
    float band = abs(fract(worldPosition.y * 0.06 + form.z * 0.3 + grain * 0.2 + 0.2 * abs(fract(worldPosition.y * 0.023) * 4.0 - 2.0)) - 0.5);
    float tone = form.z + grain * 1.25 + STRATA * shares.w * (smoothstep(0.2, 0.3, band) - 0.5);
    vec3 color = mix(
        mat4(values[0], values[2], values[4], values[6]) * shares,
        mat4(values[1], values[3], values[5], values[7]) * shares,
        tone
    ).rgb;

    float depth = WATER_LEVEL - worldPosition.y;
    float alpine = clamp((worldPosition.y - SNOW_LINE + form.z * 50.0) * 0.04, 0.0, 1.15);
    float snow = max(season.x, alpine);
    color = mix(color, CRAG, min(alpine, 1.0));
    color = inSeason(color, normal.y + grain * 0.5 - 0.1 * shares.z, snow * clamp(-depth * 2.0, 0.0, 1.0), tone);
    color *= (1.0 - 0.1 * clamp(depth * 4.0 + 1.6, 0.0, 1.0)) * (1.0 + grain * 0.1);
    float sunlight = sunlightAt(shadowSpot) * form.w;
    color *= lightOn(normal, 0.2 + 0.8 * sunlight);
#ifdef EXTRAS
    color += sunColor * sunlight * RIPPLE_LIGHT * clamp(depth, 0.0, 1.0) * rippleLight(worldPosition.xz * 0.42);
#endif
    finish(color, 1.0, haze);
}
