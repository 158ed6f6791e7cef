in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
in vec2 mapPlace;
in vec3 shadowSpot;
in float haze;

void main() {
    vec3 normal = normalize(worldNormal);
    vec3 color = inSeason(paint.rgb, normal.y - 0.24, season.x, paint.g * paint.g) * texture(mainMap, mapPlace).r;
#ifdef CUTOUT
    // A cone round the camera's axis is cleared, with a stippled rim, up to just before the subject.
    vec3 offset = worldPosition - eye;
    float along = dot(offset, sight.xyz);
    float aside = length(offset - sight.xyz * along) / (along * 0.26 + sight.w * 0.09 + 0.01);
    float solid = max((aside - 1.0) * 5.0, (along - sight.w * 0.95) * 0.5);
    if (solid < fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)))) discard;
#endif
    // Some sun comes through the leaves, so a wood is never gloomy.
    finish(color * (lightOn(normal, sunlightAt(shadowSpot) * 0.8) + sunColor * 0.26) + emission, 1.0, haze);
}
