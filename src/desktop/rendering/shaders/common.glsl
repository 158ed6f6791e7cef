// Put in front of every surface shader, after the #defines of its variant.

uniform mat4 worldToClip;
uniform vec3 eye;
uniform float time;
uniform float wind;
uniform vec4 sight; // the camera's axis, and how far along it scenery is seen through
uniform vec2 season; // snow, autumn

uniform vec3 sunDirection;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 hazeColor;
uniform vec2 hazeRange; // start, 1 / depth

uniform mat4 worldToShadow;
uniform vec2 shadowTexel; // in the map, in the world

uniform vec4 tint;
uniform vec3 emission;
uniform float gloss;
uniform float sway;
uniform float hazed;
uniform vec4 values[16];

// The engine's clip depth runs from 0 to w, OpenGL's from -w.
vec4 toClip(vec3 position) {
    vec4 clip = worldToClip * vec4(position, 1.0);
    clip.z = clip.z * 2.0 - clip.w;
    return clip;
}

float hazeAt(vec3 position) {
    float depth = clamp((distance(position, eye) - hazeRange.x) * hazeRange.y, 0.0, 1.0);
    return hazed * depth * (2.0 - depth);
}

// Stepping off the surface keeps it from shadowing itself.
vec3 shadowPlace(vec3 position, vec3 normal) {
    return (worldToShadow * vec4(position + normal * shadowTexel.y * 1.6, 1.0)).xyz;
}

const vec3 SNOW = vec3(0.95, 0.96, 0.98);
const vec3 SNOW_SHADE = vec3(0.74, 0.82, 0.95);

// Autumn turns whatever is green, and snow lies on whatever faces up. Both vary with the tone, 0..1.
vec3 inSeason(vec3 color, float upward, float snow, float tone) {
    float green = clamp((color.g - max(color.r, color.b)) * 5.0, 0.0, 1.0);
    color = mix(color, vec3(color.g * 0.75 + 0.3, color.g * mix(0.45, 0.86, tone), color.b * 0.7), green * season.y * 0.75);
    return mix(color, mix(SNOW_SHADE, SNOW, tone), clamp((upward - 1.25 + snow * 0.72) * 4.0, 0.0, 0.94));
}

#ifdef FRAGMENT
uniform sampler2D mainMap;
uniform sampler2D map0;
uniform sampler2D map1;
uniform sampler2D map2;
uniform sampler2DShadow shadowMap;

out vec4 result;

// 1 in full sun, 0 in shadow. Shadows fade out toward the rim of their map.
float sunlightAt(vec3 place) {
#ifdef SHADOWS
#ifdef LIGHTWEIGHT
    float light = texture(shadowMap, place);
#else
    float light = 0.0;
    for (int i = 0; i < 8; i++) {
        float turn = float(i) * 2.4;
        vec2 offset = vec2(cos(turn), sin(turn)) * sqrt(float(i) + 0.5) * 0.7 * shadowTexel.x;
        light += texture(shadowMap, place + vec3(offset, 0.0)) / 8.0;
    }
#endif
    vec2 fromCentre = place.xy * 2.0 - 1.0;
    return max(light, clamp(dot(fromCentre, fromCentre) * 4.0 - 3.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

// The sun wraps a little around a shape, which keeps it soft.
vec3 lightOn(vec3 normal, float sunlight) {
    float facing = clamp(dot(normal, sunDirection) * 1.05 + 0.1, 0.0, 1.0);
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunColor * facing * sunlight;
}

// Takes a colour that is not multiplied by alpha; blending expects one that is.
void finish(vec3 color, float alpha, float haze) {
#if defined(ADDITIVE)
    result = vec4(color * alpha * (1.0 - haze), 0.0);
#elif defined(TRANSPARENT)
    result = vec4(mix(color, hazeColor, haze) * alpha, alpha);
#else
    result = vec4(mix(color, hazeColor, haze), 1.0);
#endif
}

// The painted colour of a surface, holes cut.
vec4 paintOf(vec4 color, vec2 uv) {
#ifdef TEXTURED
    vec4 texel = texture(mainMap, uv);
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
    return color;
}
#endif
