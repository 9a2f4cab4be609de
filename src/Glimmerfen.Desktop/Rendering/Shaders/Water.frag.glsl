uniform sampler2D noiseMap;

void main()
{
    float range = length(toEye);
    vec3 view = toEye / range;
    vec2 place = eye.xz - toEye.xz;

    // Two sheets of noise slide over each other. Far away they would only flicker, so the water calms there.
    vec3 swell = texture(noiseMap, place * vec2(0.021, 0.05) + seconds * vec2(0.006, 0.009)).rgb
        + texture(noiseMap, place * vec2(-0.034, 0.071) + seconds * vec2(0.011, -0.007)).gbr - 1.0;
    float near = ramp(75.0, 8.0, range);
    swell *= 0.25 + 0.75 * near;

    float steep = saturate(view.y + swell.x * 0.14);
    float glancing = 1.0 - steep;
    float mirror = 0.08 + 0.62 * glancing * glancing * glancing * glancing;
    float lit = sunReach();
    vec3 body = paint.rgb * (mix(shade, sunlight, 0.25 + 0.55 * lit) + 0.1 * ramp(0.0, 0.05, swell.y));
    vec3 color = mix(body, skyAt(steep), mirror) + lamplight(vec3(0.0, 1.0, 0.0)) * (0.3 + 0.5 * swell.x);

    float crest = ramp(0.035, 0.012, abs(swell.z - 0.12)) * ramp(0.0, 0.25, swell.y);
    color += (0.35 * rim + 0.3 * paint.rgb + 0.08) * (crest * near * (0.4 + 0.4 * lit));
    result = vec4(finished(color, fogAt(range)), 1.0);
}
