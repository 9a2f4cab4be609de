uniform sampler2D noiseMap;

void main()
{
    float range = length(toEye);
    vec3 view = toEye / range;
    vec2 place = eye.xz - toEye.xz;
    vec4 pattern = texture(noiseMap, place * 0.021 + place.yx * vec2(0.012, -0.012));
    float near = ramp(50.0, 8.0, range);

    // Cracks run straight between the corners of a lattice that is bent a little and broken in places.
    vec2 lattice = abs(fract(vec2(dot(place, vec2(0.19, 0.11)), dot(place, vec2(-0.08, 0.23))) + pattern.ab * 0.16) - 0.5);
    float gap = min(lattice.x + ramp(0.55, 0.8, pattern.r) * 0.05, lattice.y + ramp(0.5, 0.75, pattern.g) * 0.05);
    float crack = 0.7 * ramp(0.013, 0.004, gap) + 0.16 * ramp(0.07, 0.0, gap);
    float frost = ramp(0.6, 0.72, pattern.g * 0.7 + pattern.a * 0.3);

    float glancing = 1.0 - saturate(view.y);
    vec3 light = mix(shade, sunlight, 0.3 + 0.6 * sunReach()) + lamplight(vec3(0.0, 1.0, 0.0));
    vec3 color = mix(paint.rgb * light * (0.7 + 0.4 * pattern.r), skyAt(view.y), 0.7 * glancing * glancing * glancing);
    color += rim * (0.16 * glancing * pattern.b);
    color = mix(color, light, saturate(crack * near + frost * 0.35));
    result = vec4(finished(color, fogAt(range)), 1.0);
}
