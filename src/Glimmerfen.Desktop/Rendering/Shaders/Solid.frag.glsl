void main()
{
    vec3 outward = normalize(facing);
    float range = length(toEye);
    vec3 view = toEye / range;
    float frontal = saturate(dot(outward, view));
    float sunward = dot(outward, toSun);
    float glow = finish.x;

    // Two bands of sunlight over a shade that is brighter toward the sky and toward the eye.
    float lit = (0.58 * ramp(-0.03, 0.07, sunward) + 0.34 * ramp(0.38, 0.48, sunward) + 0.12 * saturate(sunward)) * sunReach();
    vec3 light = mix(shade * (0.9 + 0.13 * outward.y + 0.2 * frontal), sunlight, lit) + lamplight(outward);
    vec3 color = paint.rgb * light;

    // Floors are seen at a glancing angle all over, so only what stands up has a rim.
    float edge = ramp(0.42, 0.16, frontal) * (1.0 - outward.y * outward.y) * (0.75 + 0.25 * outward.y);
    color += rim * (0.2 + 0.36 * paint.rgb) * edge;

    float mirrored = glint(outward, view);
    float sheen = ramp(0.35, 1.0, mirrored);
    float highlight = 0.5 * ramp(0.925, 0.95, mirrored) + 0.14 * sheen * sheen;
    color += (0.55 + 0.45 * paint.rgb) * (highlight * finish.y * (0.55 + 0.45 * lit));

    color = mix(color, paint.rgb * (0.94 + 0.14 * frontal) + (0.1 * frontal * frontal + highlight * finish.y * 0.6), glow);
    result = vec4(finished(color, fogAt(range) * (1.0 - 0.45 * glow)), 1.0);
}
