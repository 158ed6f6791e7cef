in vec2 mapPlace;
in vec4 paint;

void main() {
#ifdef TEXTURED
    result = texture(mainMap, mapPlace) * paint;
#else
    result = paint;
#endif
}
