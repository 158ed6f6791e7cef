// The shadow pass: only depth is written.

in vec4 paint;
in vec2 mapPlace;

void main() {
#ifdef CUTOUT
    paintOf(paint, mapPlace);
#endif
}
