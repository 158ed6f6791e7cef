in vec4 paint;
in vec2 mapPlace;
in float haze;

void main() {
    vec4 surface = paintOf(paint, mapPlace);
    finish(surface.rgb + emission, surface.a, haze);
}
