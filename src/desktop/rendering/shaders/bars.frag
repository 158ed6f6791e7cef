// Spotted wallpaper for the bars beside a portrait-only scene, which casts a soft shadow on it.

uniform vec4 column; // the scene's place in the window, in pixels: left, bottom, width, height

const vec3 TOP = vec3(0.24, 0.79, 0.85);
const vec3 BOTTOM = vec3(0.10, 0.56, 0.82);
const vec3 RIM = vec3(1.0, 0.96, 0.86);

void main() {
    float pixel = 1.0 / column.w;
    // In window heights, from the nearer side of the scene.
    vec2 place = vec2(abs(gl_FragCoord.x - column.x - column.z * 0.5) - column.z * 0.5, gl_FragCoord.y) * pixel;
    vec2 inCell = fract(vec2(place.x + place.y, place.x - place.y) * 6.0) - 0.5;
    float spot = clamp((0.22 - length(inCell)) * column.w / 8.0, 0.0, 1.0);
    float shadow = clamp(1.0 - place.x * 22.0, 0.0, 1.0);
    vec3 paper = mix(mix(BOTTOM, TOP, place.y), vec3(1.0), spot * 0.14) * (1.0 - 0.4 * shadow * shadow);
    result = vec4(place.x < 0.007 ? RIM : paper, 1.0);
}
