in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
in vec2 mapPlace;
in vec3 shadowSpot;
in float haze;

void main() {
    vec4 surface = paintOf(paint, mapPlace);
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(eye - worldPosition);
    float sunlight = sunlightAt(shadowSpot);
    vec3 color = surface.rgb * lightOn(normal, sunlight);

    // Leaves keep the light of their front on their back. Level ground, seen at a slant, gets no rim.
    float rim = 1.0 - abs(dot(normal, toEye));
    color += rim * rim * rim * (1.0 - normal.y * normal.y) * 0.4 * skyLight * (surface.rgb * 0.6 + 0.4);
#ifdef GLOSSY
    float highlight = max(dot(normal, normalize(toEye + sunDirection)), 0.0);
    float shine = gloss * surface.a;
    color += sunColor * 1.6 * sunlight * shine * pow(highlight, 14.0 + 70.0 * shine);
#endif
    finish(color + emission, surface.a, haze);
}
