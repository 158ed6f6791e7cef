layout(location = 0) in vec3 position;
layout(location = 3) in vec2 uv;

#ifdef INSTANCED
layout(location = 6) in mat4 placement;
layout(location = 10) in vec4 instanceTint;
#else
uniform mat4 placement;
const vec4 instanceTint = vec4(1.0);
#endif

out vec3 light;
out vec2 mapPlace;
out float haze;

void main() {
    vec3 foot = placement[3].xyz;
    vec2 toEye = normalize(eye.xz - foot.xz);
    vec3 worldPosition = foot + vec3(-toEye.y * position.x, position.y, toEye.x * position.x) * length(placement[1].xyz);
    float facing = 0.66 + 0.2 * dot(toEye, sunDirection.xz);
    light = (mix(groundLight, skyLight, 0.8) + sunColor * facing) * (tint * instanceTint).rgb;
    mapPlace = uv;
    haze = hazeAt(worldPosition);
    gl_Position = toClip(worldPosition);
}
