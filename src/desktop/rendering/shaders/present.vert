// One triangle that covers the viewport.

uniform float flip;

out vec2 mapPlace;

void main() {
    mapPlace = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((mapPlace * 2.0 - 1.0) * vec2(1.0, flip), 0.0, 1.0);
}
