#ifdef ROUGH
uniform sampler2D noiseMap;

// Patches and flecks, laid on from above or from the side. Far away they would only flicker, so they fade there.
vec3 ownColor(vec3 outward, float range)
{
    vec3 place = eye - toEye;
    vec2 chart = abs(outward.y) > 0.6 ? place.xz : vec2(place.y, place.x + place.z);
    vec4 pattern = texture(noiseMap, mix(chart * vec2(0.028, 0.75), chart * 0.1 + chart.yx * vec2(0.06, -0.06), paint.a));
    float field = pattern.r * 0.55 + pattern.b * 0.27 + pattern.a * 0.18;
    float patches = ramp(0.39, 0.41, field) + ramp(0.56, 0.58, field) - 1.0;
    float flecks = ramp(0.8, 0.86, pattern.a) * ramp(0.45, 0.6, pattern.g) * ramp(22.0, 6.0, range);
    return paint.rgb * (1.0 + vec3(0.1, 0.095, 0.05) * (patches * ramp(60.0, 15.0, range)) - 0.14 * flecks);
}
#else
vec3 ownColor(vec3 outward, float range)
{
    return paint.rgb;
}
#endif

void main()
{
    vec3 outward = normalize(facing);
    float range = length(toEye);
    vec3 view = toEye / range;
    float frontal = saturate(dot(outward, view));
    float sunward = dot(outward, toSun);
    float glow = finish.x;
    vec3 own = ownColor(outward, range);

    // Two bands of sunlight over a shade that is brighter toward the sky and toward the eye.
    float lit = (0.58 * ramp(-0.03, 0.07, sunward) + 0.34 * ramp(0.38, 0.48, sunward) + 0.12 * saturate(sunward)) * sunReach();
    vec3 light = mix(shade * (0.9 + 0.13 * outward.y + 0.2 * frontal), sunlight, lit) + lamplight(outward);
    vec3 color = own * light;

    // Floors are seen at a glancing angle all over, so only what stands up has a rim.
    float edge = ramp(0.42, 0.16, frontal) * (1.0 - outward.y * outward.y) * (0.75 + 0.25 * outward.y);
    color += rim * (0.2 + 0.36 * own) * edge;

    float mirrored = glint(outward, view);
    float sheen = ramp(0.35, 1.0, mirrored);
    float highlight = 0.5 * ramp(0.925, 0.95, mirrored) + 0.14 * sheen * sheen;
    color += (0.55 + 0.45 * own) * (highlight * finish.y * (0.55 + 0.45 * lit));

    color = mix(color, own * (0.94 + 0.14 * frontal) + (0.1 * frontal * frontal + highlight * finish.y * 0.6), glow);
    result = vec4(finished(color, fogAt(range) * (1.0 - 0.45 * glow)), 1.0);
}
