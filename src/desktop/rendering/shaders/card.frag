in vec3 light;
in vec2 mapPlace;
in float haze;

void main() {
    vec3 color = paintOf(vec4(1.0, 1.0, 1.0, 1.3), mapPlace).rgb;
    // A card has no normals, but its brightest parts are those that face the sky.
    finish(inSeason(color, 0.1 + color.g * 0.7, season.x, color.g * color.g) * light, 1.0, haze);
}
