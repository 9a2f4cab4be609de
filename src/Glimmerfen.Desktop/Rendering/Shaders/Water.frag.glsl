uniform sampler2D noiseMap;

void main()
{
    float range = length(toEye);
    vec3 view = toEye / range;
    vec2 place = eye.xz - toEye.xz;

    // Two sheets of noise slide over each other. Far away they would only flicker, so the water calms there.
    vec3 swell = texture(noiseMap, place * vec2(0.027, 0.075) + seconds * vec2(0.007, 0.013)).rgb
        + texture(noiseMap, place * vec2(-0.047, 0.11) + seconds * vec2(0.014, -0.012)).gbr - 1.0;
    float near = ramp(75.0, 8.0, range);
    swell *= 0.25 + 0.75 * near;

    float steep = saturate(view.y + swell.x * 0.2);
    float glancing = 1.0 - steep;
    float mirror = 0.1 + 0.7 * glancing * glancing * glancing * glancing;
    float lit = sunReach();
    vec3 body = paint.rgb * (mix(shade, sunlight, 0.25 + 0.55 * lit) + 0.1 * ramp(0.0, 0.05, swell.y));
    vec3 color = mix(body, skyAt(steep), mirror) + lamplight(vec3(0.0, 1.0, 0.0)) * (0.3 + 0.5 * swell.x);

    float crest = ramp(0.06, 0.02, abs(swell.z)) * ramp(0.08, 0.3, swell.y);
    color += (0.25 * rim + 0.3 * paint.rgb + 0.06) * (crest * near * (0.35 + 0.35 * lit));

    // The steepest ripples catch the glow of the horizon.
    color = mix(color, horizon.rgb, ramp(0.3, 0.42, -swell.x - 0.35 * swell.z) * glancing * glancing * 0.4 * lit);
    result = vec4(finished(color, fogAt(range)), 1.0);
}
