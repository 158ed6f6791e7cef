in vec3 worldPosition;

#define ZENITH values[0].rgb
#define HORIZON values[1].rgb
#define GLOW values[2].rgb
#define CLOUD_LIGHT values[3].rgb
#define CLOUD_SHADE values[4].rgb
#define WISPS values[5].x
#define PUFFS values[5].y
#define HEAPS values[5].z
#define OVERCAST values[5].w
#define SUN values[6].xyz
#define NIGHT values[6].w
#define CLOUD_REPEATS values[7].x
#define CLOUD_DRIFT values[7].y
#define FOG values[7].z

float disc(vec3 direction, vec3 centre, float radius) {
    return 1.0 - smoothstep(radius - 0.003, radius, distance(direction, centre));
}

// One star at the most in each cell of a lattice that the sky cuts through.
float stars(vec3 direction) {
    vec3 place = direction * 55.0;
    float luck = fract(sin(dot(floor(place), vec3(12.99, 78.23, 37.71))) * 43758.5);
    float size = (luck - 0.62) * (0.5 + 0.12 * sin(time * 2.5 + luck * 300.0));
    return clamp((size - length(fract(place) - 0.5)) * 14.0, 0.0, 1.0);
}

vec3 nightLights(vec3 direction) {
    vec3 moon = normalize(-SUN * vec3(1.0, 0.36, 1.0));
    float halo = max(1.0 - distance(direction, moon) * 3.5, 0.0);
    float crescent = disc(direction, moon, 0.062) * (1.0 - 0.92 * disc(direction, moon + vec3(0.02, 0.018, 0.016), 0.052));
    return vec3(1.0, 0.92, 0.55) * (crescent + stars(direction) * (1.0 - halo)) + vec3(0.14, 0.16, 0.2) * halo * halo;
}

void main() {
    vec3 direction = normalize(worldPosition - eye);
    float up = max(direction.y, 0.0);
    float height = min(up * 1.7, 1.0);
    vec3 color = mix(HORIZON, ZENITH, height * (2.0 - height));

    float nearSun = max(dot(direction, SUN), 0.0);
    nearSun *= nearSun * nearSun;
    nearSun *= nearSun;
    color += GLOW * nearSun * (0.3 + nearSun * nearSun * nearSun);
    color = mix(color, vec3(1.0, 0.98, 0.8), disc(direction, SUN, 0.058) * (1.0 - OVERCAST));
#ifdef EXTRAS
    color += nightLights(direction) * NIGHT * (1.0 - OVERCAST * 0.9);
#endif

    float around = atan(direction.x, direction.z) / 6.28319 + CLOUD_DRIFT;
    vec4 clouds = texture(map0, vec2(around * CLOUD_REPEATS, clamp(1.0 - up * 1.25, 0.004, 0.996)));
    color = mix(color, CLOUD_LIGHT, smoothstep(0.5, 0.95, clouds.a) * WISPS * 0.8);
    color = mix(color, mix(CLOUD_SHADE, CLOUD_LIGHT, clouds.a * 0.7), OVERCAST * 0.8);
    vec2 inside = clamp((clouds.gb - 1.0 + vec2(PUFFS, HEAPS) * 0.5) * 30.0, 0.0, 1.0);
    color = mix(color, mix(CLOUD_SHADE, CLOUD_LIGHT, clouds.r) + GLOW * nearSun * 0.3, max(inside.x, inside.y) * 0.96);

    float mist = max(1.0 - up * 14.0, FOG * (1.25 - up * 0.7));
    result = vec4(mix(color, HORIZON, clamp(mist, 0.0, 1.0)), 1.0);
}
