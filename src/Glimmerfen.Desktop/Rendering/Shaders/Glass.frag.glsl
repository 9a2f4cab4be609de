void main()
{
    vec3 outward = normalize(facing);
    float range = length(toEye);
    vec3 view = toEye / range;
    float edge = 1.0 - saturate(dot(outward, view));
    edge *= edge;

    // Upright streaks, as of a tall window, so that jars and tubes shine as well as domes do.
    float sideways = outward.x * view.z - outward.z * view.x;
    float streaks = ramp(0.085, 0.06, abs(sideways - 0.56)) + 0.6 * ramp(0.03, 0.015, abs(sideways - 0.72));
    float shine = max(0.75 * ramp(0.94, 0.96, glint(outward, view)), 0.4 * streaks * ramp(0.75, 0.45, abs(outward.y)));
    shine *= saturate(paint.a * 8.0);

    float cover = saturate(paint.a * (0.85 + 2.0 * edge));
    vec3 color = paint.rgb * mix(mix(shade, sunlight, 0.7), vec3(1.0), finish.x) + (0.3 * rim + 0.2) * edge;
    float fog = fogAt(range);
    result = mix(vec4(finished(color, fog), 1.0) * cover, vec4(1.0), shine * (1.0 - fog));
}
