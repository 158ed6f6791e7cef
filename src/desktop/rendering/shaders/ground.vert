layout(location = 0) in vec3 position;

uniform mat4 placement;

out vec3 worldPosition;
out vec2 mapPlace;
out vec3 shadowSpot;
out float haze;

void main() {
    worldPosition = position + placement[3].xyz;
    mapPlace = position.xz * values[8].xy;
    shadowSpot = shadowPlace(worldPosition, vec3(0.0, 1.0, 0.0));
    haze = hazeAt(worldPosition);
    gl_Position = toClip(worldPosition);
}
